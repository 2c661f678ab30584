namespace FourSeats.Game.Restaurants;

/// <summary>Steams a basket of mandu on a tap, and sets a helping on each free place beside it.</summary>
public sealed class MachineKimbobStreamerSlot() : MachineInstantSlot(Description)
{
    static readonly Row Trays = new(TABLE_TYPE.FOURTH, Places.Laid("Steamed"));

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_604014,
        Skin = "{level}",
        Idle = Phase.Still("1_wait{op}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start{op}").Counted().Hurried().Playing(SND.KIMBOB_MACHINE2_SND),
            Phase.Stretched("3_play{op}").Hurried(),
            Phase.UntilClipEnds("4_end{op}").Counted().Hurried(),
        ],
        Output = Sink.Ingredient("{product}_{level}").At(Places.Laid("OnSteamed")),
        Tables = new(Trays),
    };
}
