namespace FourSeats.Game.Restaurants.Espresso;

/// <summary>Shakes a shot over ice and pours a shakerato into each free glass beside it.</summary>
public sealed class MachineEspressoShakeSlot() : MachineCookingSlot(Description)
{
    static readonly Row Glasses = new(TABLE_TYPE.FOURTH, Places.Laid("Glasses")) { Pieces = ["T_510002"] };

    static readonly SlotDescription Description = Bare with
    {
        Skin = "{op}",
        Idle = Phase.Still("0_wait_lv{op}"),
        Phases =
        [
            Phase.UntilClipEnds("1_start_lv{op}"),
            Phase.Stretched("2_play_lv{op}").Hurried().Playing(SND.ESPRESSO_SHAKER_SND),
        ],
        Output = Sink.Dish().At(Places.Laid("InGlass")),
        Tables = new(Glasses),
    };
}
