namespace FourSeats.Game.Restaurants.Dessert;

/// <summary>
/// The chocolate fountain. Its first batch melts a moment after the doors open; after that it melts another
/// whenever a cup of its row is free, and sets a cup of melted chocolate on each free place.
/// </summary>
public sealed class FondueChocolate() : Producer(Description)
{
    /// <summary>The first run, while the fountain warms up.</summary>
    static readonly Phase[] First =
    [
        Phase.UntilClipEnds("01_wait_first"),
        Phase.UntilClipEnds("02_start_first"),
        Phase.ForMakeTime("03_play_first"),
        Phase.UntilClipEnds("04_end_first").Yielding(),
    ];

    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_20010,
        Start = Trigger.Self,
        Idle = Phase.Loop("05_wait"),
        Phases =
        [
            Phase.UntilClipEnds("06_start"),
            Phase.ForMakeTime("07_play"),
            Phase.UntilClipEnds("08_end").Yielding(),
        ],
        Locked = Phase.Loop("09_lock"),
        Output = Sink.Ingredient("{product}{image}_on").OnRow(TABLE_TYPE.FIFTH),
        WaitsForRoom = true,
        Tutorial = new() { MakeTime = 2 },
    };

    bool hasRun;

    protected override Phase[] CycleFor(StuffInfo? input)
    {
        var warmingUp = !hasRun;
        hasRun = true;
        return warmingUp ? First : base.CycleFor(input);
    }
}
