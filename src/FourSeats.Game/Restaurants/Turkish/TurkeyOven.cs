/*
 * Sets up the kumpir oven purely as data for Producer, together with the row its plates land on.
 */
namespace FourSeats.Game.Restaurants.Turkish;

/// <summary>A tap bakes a potato for every free place beside the oven, split and buttered as kumpir.</summary>
public sealed class TurkeyOven() : Producer(Description)
{
    /// <summary>
    /// Public because TurkeyShop lays this row out in the oven's entry; its type must stay equal to
    /// the OnRow type in Output.
    /// </summary>
    public static readonly Row KumpirTable = new(TABLE_TYPE.SECOND, Places.Laid("Kumpir"))
    {
        Pieces = ["T_24003"],
        Plates = Places.Laid("OnKumpir"),
    };

    /// <summary>
    /// Yielding marks the second phase, so 1_wait_start still plays after the potatoes are handed
    /// out.
    /// </summary>
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "kumpir{price}_slot{slots}",
        PriceOf = StuffItems.S_24019,
        Input = StuffItems.S_24019,
        Locked = Phase.Still("0_closed_lv{op}"),
        Idle = Phase.Loop("2_wait_lv{op}"),
        Phases =
        [
            Phase.ForMakeTime("3_play_lv{op}").Playing(SND.TURKEY_OVEN_SND),
            Phase.UntilClipEnds("5_end_lv{op}").Yielding(),
            Phase.UntilClipEnds("1_wait_start_lv{op}"),
        ],
        Output = Sink.Plate(BowlItems.B_24003).OnRow(TABLE_TYPE.SECOND),
        Tutorial = new() { Gate = TutorialGate.Refuses },
    };
}
