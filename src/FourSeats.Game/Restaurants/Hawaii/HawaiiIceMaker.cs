namespace FourSeats.Game.Restaurants.Hawaii;

/// <summary>
/// The ice shaver: it shaves a cup of snow for each free place beside it as the stage begins, and again once one of
/// them is used.
/// </summary>
public sealed class HawaiiIceMaker()
    : Producer(
        WagonBatch.Of(
            StuffItems.S_304023,
            Phase.Loop("3_wait"),
            [Phase.UntilClipEnds("1_start"), Phase.ForMakeTime("2_play").Humming(SND.HAWAII_MACHINE_SND)],
            BowlItems.B_304003,
            TABLE_TYPE.THIRD
        )
    )
{
    public static readonly Row IceBallTable = new(TABLE_TYPE.THIRD, Places.Laid("IceBall"));
}
