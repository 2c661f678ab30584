namespace FourSeats.Game.Restaurants;

/// <summary>
/// The acai blender whirls a batch of bowls by itself as the stage begins, sets one on each free place beside it,
/// and blends again once one of them is used, even while it is still pouring out the last batch.
/// </summary>
public sealed class HawaiiMixer() : Producer(Description)
{
    public static readonly Row AcaiBerryTable = new(TABLE_TYPE.SECOND, Places.Laid("AcaiBerry"));

    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_304018,
        Start = Trigger.Use,
        RunsAtStart = true,
        Idle = Phase.Still("3_operation_end"),
        Phases =
        [
            Phase.UntilClipEnds("1_start1"),
            Phase.ForMakeTime("2_operation_play").AtSpeed(3).Humming(SND.HAWAII_BLENDER_SND),
        ],
        Output = Sink.Plate(BowlItems.B_304002).OnRow(TABLE_TYPE.SECOND),
        Tutorial = new() { MakeTime = 3 },
    };
}
