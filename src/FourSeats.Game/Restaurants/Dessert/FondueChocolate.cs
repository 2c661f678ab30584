namespace FourSeats.Game.Restaurants.Dessert;

/// <summary>
/// The chocolate fountain. Its first batch melts a moment after the doors open; after that it looks once a second
/// whether a cup of its row is free, melts another if one is, and sets a cup of melted chocolate on each free place.
/// </summary>
public sealed class FondueChocolate() : Producer(Description)
{
    /// <summary>The seconds that the fountain warms up before its first run.</summary>
    const float WarmingUp = 1;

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
        RunsAtStart = true,
    };

    bool hasRun;

    protected override Phase[] CycleFor(StuffInfo? input)
    {
        var makeTime = m_MachineInfo?.OperationTime ?? 0;
        if (hasRun || makeTime <= 0)
            return base.CycleFor(input);
        hasRun = true;
        return
        [
            Phase.ForMakeTime("01_wait_first", share: WarmingUp / makeTime) with
            {
                Loops = false,
            },
            Phase.UntilClipEnds("02_start_first"),
            Phase.ForMakeTime("03_play_first"),
            Phase.UntilClipEnds("04_end_first").Yielding(),
        ];
    }
}
