namespace FourSeats.Game.Restaurants.Halloween;

/// <summary>Drips blood-orange punch from its bag on a tap, filling a goblet on each free place below.</summary>
public sealed class MachineHalloweenIVSlot() : MachineInstantSlot(Description)
{
    static readonly Row Goblets = new(TABLE_TYPE.FOURTH, Places.Laid("Goblets")) { Pieces = ["T_512004"] };

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_512015,
        Skin = "{level}",
        Idle = Phase.Still("1_wait_lv{op}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_lv{op}").Hurried(),
            Phase.Stretched("3_play_lv{op}").Hurried().Playing(SND.HALLOWEEN_DRINK_SND),
            Phase.UntilClipEnds("4_end_lv{op}").Hurried(),
        ],
        Output = Sink.Dish().At(Places.Laid("InGoblet")),
        Tables = new(Goblets),
    };
}
