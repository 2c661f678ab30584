/*
 * Runs on data alone: the static description goes to the base slot, and no method is overridden
 * here.
 */
namespace FourSeats.Game.Restaurants.Pudding;

/// <summary>Fizzes melon syrup into soda on a tap, filling a glass on each free place beside the fountain.</summary>
public sealed class MachinePuddingSparklingSlot() : MachineInstantSlot(Description)
{
    /// <summary>
    /// Must stay above Description: static fields initialise in textual order, and Description
    /// reads Glasses for its Tables, so swapping them would hand over an unset row.
    /// </summary>
    static readonly Row Glasses = new(TABLE_TYPE.FIFTH, Places.Laid("Glasses")) { Pieces = ["T_511002"] };

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_511016,
        Skin = "machine{op}",
        PriceOf = StuffItems.S_511016,
        Idle = Phase.Still("0_lock"),
        Phases =
        [
            Phase.UntilClipEnds("1_wait_{price}").Hurried(),
            Phase.UntilClipEnds("2_start_{price}").Hurried(),
            Phase.Stretched("3_play_{price}").Hurried().Playing(SND.PUDDING_DRINK_SND),
            Phase.UntilClipEnds("4_end_{price}").Counted().Hurried(),
        ],
        Output = Sink.Plate(BowlItems.B_511002).At(Places.Laid("InGlass")),
        Tables = new(Glasses),
    };
}
