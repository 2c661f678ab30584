namespace FourSeats.Game.Restaurants.Toast;

/// <summary>
/// The milk chiller fills its jars by itself: once as the stage begins, and again whenever one of its jars is used.
/// </summary>
public sealed class ToastMilk() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Input = StuffItems.S_402021,
        Start = Trigger.Use,
        RunsAtStart = true,
        Locked = Phase.Still("03_lock"),
        Idle = Phase.Still("01_wait_lv{op}"),
        Phases = [Phase.ForMakeTime("02_play_lv{op}")],
        Output = Sink.Plate(BowlItems.B_402003).OnRow(TABLE_TYPE.THIRD),
        Tutorial = new() { MakeTime = 2, SelfStart = TutorialGate.Asks },
    };
}
