namespace FourSeats.Game.Restaurants.Pizza;

/// <summary>The woodpile: a log for each slot level. One that is not burnt goes back, and nothing refills it.</summary>
public sealed class Wood() : Source(Description)
{
    static readonly SourceDescription Description = new()
    {
        Template = "UI_{input}",
        Input = StuffItems.S_17058,
        Resting = Phase.Still("UI_{input}_{count}"),
    };

    protected override int? Capacity => Setup.Data?.SlotLv ?? 0;
}
