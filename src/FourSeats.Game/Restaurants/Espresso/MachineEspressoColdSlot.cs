namespace FourSeats.Game.Restaurants.Espresso;

/// <summary>Drips cold brew through the tower on a tap, filling a carafe on each free place beside it.</summary>
public sealed class MachineEspressoColdSlot() : MachineInstantSlot(Description)
{
    static readonly Row Carafes = new(TABLE_TYPE.THIRD, Places.Laid("Carafes")) { Pieces = ["T_510003"] };

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_510008,
        Skin = "{op}",
        Idle = Phase.Still("0_wait_lv{op}"),
        Phases =
        [
            Phase.Stretched("1_start_lv{op}", .5f).Hurried(),
            Phase.Stretched("2_play_lv{op}", .5f).Hurried().Playing(SND.ESPRESSO_COLDBREW_SND),
        ],
        Output = Sink.Plate(BowlItems.B_510002).At(Places.Laid("InCarafe")),
        Tables = new(Carafes),
    };
}
