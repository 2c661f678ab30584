namespace FourSeats.Game.Restaurants.Malaysia;

/// <summary>
/// The teh tarik machine: it pulls a glass of milk tea for each free place beside it as the stage begins, and again
/// once one of them is used.
/// </summary>
public sealed class MalaysiaMilkTea() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_310012,
        Start = Trigger.Use,
        RunsAtStart = true,
        Idle = Phase.Loop("1_wait"),
        Phases = [Phase.ForMakeTime("2_play"), Phase.UntilClipEnds("3_end")],
        Output = Sink.Plate(BowlItems.B_310002).OnRow(TABLE_TYPE.THIRD),
        Tutorial = new() { MakeTime = 3 },
    };
}
