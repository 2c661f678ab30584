namespace FourSeats.Game.Service;

/// <summary>How one kind of layered plate departs from the common one.</summary>
public sealed record PlateStyle(BowlItems Plate)
{
    /// <summary>What must lie on it before an ingredient may be dropped there. All that concern the ingredient apply.</summary>
    public Prerequisite[] Prerequisites { get; init; } = [];

    /// <summary>Piles the layers up, under a cover that rises with them.</summary>
    public LayerStack? Stack { get; init; }

    /// <summary>The first ingredient added can only show on Layer_0, the second on Layer_1, and so on.</summary>
    public bool LayersByPosition { get; init; }

    /// <summary>An order shows what goes into this machine for the dish, rather than what comes out.</summary>
    public MachineItems OrderShowsInputsOf { get; init; }

    /// <summary>Its order template, after the area's id and "_", with "{lv}" for the plate's level.</summary>
    public string? OrderTemplate { get; init; }

    public bool Admits(Bowl plate, StuffItems dropped) =>
        Prerequisites.All(rule => rule.Admits(plate, dropped));
}

/// <summary>Ingredients that a plate takes only after one of certain others.</summary>
public sealed record Prerequisite(StuffItems[] Dropped, StuffItems[] After)
{
    /// <summary>They are refused once any of these lies on the plate.</summary>
    public StuffItems[] Before { get; init; } = [];

    /// <summary>Plays when the prerequisite is met, whatever the recipe then says.</summary>
    public SND? Chime { get; init; }

    public bool Admits(Bowl plate, StuffItems dropped)
    {
        if (!DishView.IsOneOf(dropped, Dropped))
            return true;
        var dish = new DishView(plate.m_ID, plate.m_InputStuffInfo);
        if (!dish.Holds(After) || dish.Holds(Before))
            return false;
        if (Chime is { } chime)
            Sound.Play(chime);
        return true;
    }
}
