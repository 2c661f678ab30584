/*
 * Runs one cycle for each batch: it bakes for the make time, then yields the plated shells in the
 * phase of the opening clip.
 */
namespace FourSeats.Game.Restaurants.Bakery;

/// <summary>A tap bakes a tart shell for every free place of the tart rack, each on its plate.</summary>
public class TartOven(ProducerDescription? variant = null) : Producer(variant ?? Description)
{
    /// <summary>
    /// BakeryShop hands this row to the oven's machine entry; its type must stay the one that
    /// Output names in OnRow.
    /// </summary>
    public static readonly Row TartTable = new(TABLE_TYPE.SECOND, Places.Laid("Tarts"))
    {
        Pieces = ["T_16002"],
        Plates = Places.Laid("OnTarts"),
    };

    protected static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}_{price}",
        PriceOf = StuffItems.S_16014,
        Input = StuffItems.S_16014,
        Locked = Phase.Still("0_lock"),
        Idle = Phase.Loop("1_wait"),
        Phases =
        [
            Phase.ForMakeTime("2_play").Playing(SND.BAKERY_OVENSTART_SND),
            Phase.UntilClipEnds("3_end").Yielding().Playing(SND.BAKERY_OVENEND_SND),
        ],
        Output = Sink.Plate(BowlItems.B_16002).OnRow(TABLE_TYPE.SECOND),
        Tutorial = new() { Gate = TutorialGate.Allows },
    };
}
