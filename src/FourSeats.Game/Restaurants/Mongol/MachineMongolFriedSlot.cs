namespace FourSeats.Game.Restaurants.Mongol;

/// <summary>Fries a batch of khuushuur on a tap, and lays a plate of them on each free place beside the fryer.</summary>
public sealed class MachineMongolFriedSlot() : MachineInstantSlot(Description)
{
    static readonly Row Plates = new(TABLE_TYPE.THIRD, Places.Laid("Khuushuur"));

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_606011,
        Skin = "{level}",
        Idle = Phase.Still("1_wait_{op}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_{op}").Counted().Hurried().Playing(SND.MONGOL_FRY_SND),
            // The frying repeats, and its first pass, stretched over the rest of the make time, ends it.
            Phase.Stretched("3_play_{op}").Hurried() with
            {
                Loops = true,
            },
            Phase.UntilClipEnds("4_end_{op}"),
        ],
        Output = Sink.Plate(BowlItems.B_606003),
        Tables = new(Plates),
    };
}
