/*
 * Describes the mushroom fryer as data that MachineInstantSlot runs, from idle through three
 * phases to plates on its own row.
 */
namespace FourSeats.Game.Restaurants.Temple;

/// <summary>Deep-fries mushrooms on a tap, and sets a dish of them on each free place.</summary>
public sealed class MachineTempleFriedSlot() : MachineInstantSlot(Description)
{
    /// <summary>
    /// Stays above Description, which reads it: static fields are set in textual order, so lower
    /// down Tables would get an unset row.
    /// </summary>
    static readonly Row Dishes = new(TABLE_TYPE.THIRD, Places.Laid("Mushrooms"));

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_601016,
        Skin = "mushroom_{level}",

        Idle = Phase.Still("01_wait_lv{op}"),
        Phases =
        [
            Phase.UntilClipEnds("02_start_lv{op}").Counted().Hurried().Playing(SND.TEMPLE_FRY_SND),
            Phase.Stretched("03_play_lv{op}", 0.5f).Hurried(),
            Phase.Stretched("04_play_lv{op}", 0.5f).Hurried(),
        ],
        Output = Sink.Plate(BowlItems.B_601003),
        Tables = new(Dishes),
    };
}
