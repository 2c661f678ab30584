namespace FourSeats.Game.Stations;

/// <summary>A place on a grill, a griddle or in an oven. Its skin and its phases' clips are those of the food.</summary>
public sealed record FoodPlaceDescription : StationDescription
{
    public FoodPlaceDescription() => Start = Trigger.Drop;

    /// <summary>The name pattern of the food's template.</summary>
    public required string Food { get; init; }

    /// <summary>Where the food lies on the place.</summary>
    public Spot FoodAt { get; init; } = (0, 0, -1);
}

/// <summary>
/// Cooks a dropped ingredient as an object of its own, which the player drags away at any time. That object is
/// raw until a phase yields, and the place is free again when it is gone.
/// </summary>
public abstract class FoodPlace(FoodPlaceDescription description) : Station(description)
{
    /// <summary>Ends the name of food that is not done, so that no recipe takes it for an ingredient.</summary>
    public const string RawSuffix = "_Raw";

    public Stuff? m_Stuff
    {
        get => field.OrNone();
        private set;
    }

    public override Stuff? Food => m_Stuff;

    public override SceneObject? Product =>
        m_Stuff is { } food && Stuff.Of(food.Object) is not null ? food.Object : base.Product;

    public override bool KeepsFoodUntilCarried => true;

    /// <summary>Food that lies on it is taken in time, unless it waits for good once done.</summary>
    public override bool MaySpoil =>
        !description.Phases.Any(phase => phase is { End: PhaseEnd.Burning, Burns: false });

    protected override SceneObject EffectHolder => m_Stuff?.Object ?? Object;

    protected override void OnCreate()
    {
        Animate(null);
        base.OnCreate();
        Object.Get<Collider>()?.Enabled = IsOpen;
    }

    protected override void OnCooking()
    {
        if (m_InputStuff is not { } raw)
            return;
        var food = Kitchen.Make(Spell(description.Food), Object);
        description.FoodAt.Lay(food);
        m_Stuff = food.Add<Stuff>().InitStuffWithSkel(raw, raw.ID.Name() + RawSuffix);
        EmptiesWith(food, Vacate);
        Animate(food.GetInTree<ClipPlayer>());
        Object.Get<Collider>()?.Enabled = false;
    }

    protected override void Yield(StuffInfo product) => m_Stuff?.SetStuffInfo(product);

    /// <summary>The food stays as it is after its last phase.</summary>
    protected override void OnCycleEnd() { }

    void Vacate()
    {
        m_Stuff = null;
        Animate(null);
        Object.Get<Collider>()?.Enabled = true;
    }
}
