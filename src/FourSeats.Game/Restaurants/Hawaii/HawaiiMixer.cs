namespace FourSeats.Game.Restaurants.Hawaii;

/// <summary>
/// The acai blender whirls a batch of bowls by itself as the stage begins, sets one on each free place beside it,
/// and blends again once one of them is used, even while it is still pouring out the last batch.
/// </summary>
public sealed class HawaiiMixer()
    : Producer(
        WagonBatch.Of(
            StuffItems.S_304018,
            Phase.Still("3_operation_end"),
            [
                Phase.UntilClipEnds("1_start1"),
                Phase.ForMakeTime("2_operation_play").AtSpeed(3).Humming(SND.HAWAII_BLENDER_SND),
            ],
            BowlItems.B_304002,
            TABLE_TYPE.SECOND
        )
    )
{
    public static readonly Row AcaiBerryTable = new(TABLE_TYPE.SECOND, Places.Laid("AcaiBerry"));
}
