namespace FourSeats.Game.Restaurants;

/// <summary>
/// The ice shaver: it shaves a cup of snow for each free place beside it as the stage begins, and again once one of
/// them is used.
/// </summary>
public sealed class HawaiiIceMaker() : Producer(Description)
{
    public static readonly Row IceBallTable = new(TABLE_TYPE.THIRD, Places.Laid("IceBall"));

    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_304023,
        Start = Trigger.Use,
        RunsAtStart = true,
        Idle = Phase.Loop("3_wait"),
        Phases =
        [
            Phase.UntilClipEnds("1_start"),
            Phase.ForMakeTime("2_play").Humming(SND.HAWAII_MACHINE_SND),
        ],
        Output = Sink.Plate(BowlItems.B_304003).OnRow(TABLE_TYPE.THIRD),
        Tutorial = new() { MakeTime = 3 },
    };
}
