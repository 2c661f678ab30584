namespace FourSeats.Game.Restaurants.Malaysia;

/// <summary>
/// The teh tarik machine: it pulls a glass of milk tea for each free place beside it as the stage begins, and again
/// once one of them is used or it is tapped.
/// </summary>
public sealed class MalaysiaMilkTea() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{input}_{op}",
        Input = StuffItems.S_310012,
        Start = Trigger.Use,
        StartsOnTap = true,
        RunsAtStart = true,
        Idle = Phase.Still("1_wait_lv{op}"),
        Phases = [Phase.ForMakeTime("2_play_lv{op}")],
        Output = Sink.Plate(BowlItems.B_310002).OnRow(TABLE_TYPE.THIRD),
        // The lesson on teh tarik pulls its glasses in 2 s; any other lesson leaves its time as it is.
        Tutorial = new()
        {
            MakeTime = 2,
            MakeTimeTeaching = GoodsItems.G_310005,
            SelfStart = TutorialGate.Asks,
        },
    };
}
