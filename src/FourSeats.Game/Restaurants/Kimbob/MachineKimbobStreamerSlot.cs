namespace FourSeats.Game.Restaurants.Kimbob;

/// <summary>Steams a basket of mandu on a tap, and sets a helping on each free place beside it.</summary>
public sealed class MachineKimbobStreamerSlot() : MachineInstantSlot(Description)
{
    static readonly Row Trays = new(TABLE_TYPE.FOURTH, Places.Laid("Steamed")) { Pieces = ["SteamerCloth"] };

    static readonly SlotDescription Description = Batch(StuffItems.S_604014, SND.KIMBOB_MACHINE2_SND) with
    {
        Output = Sink.Ingredient("{product}_{level}").At(Places.Laid("OnSteamed")),
        Tables = new(Trays),
    };

    /// <summary>
    /// A tap makes a batch of the input: the machine starts up and winds down in clips of their own length, and works
    /// for the rest of the make time.
    /// </summary>
    internal static SlotDescription Batch(StuffItems input, SND start) =>
        Usual with
        {
            Input = input,
            Skin = "{level}",
            Idle = Phase.Still("1_wait{op}"),
            Phases =
            [
                Phase.UntilClipEnds("2_start{op}").Counted().Hurried().Playing(start),
                Phase.Stretched("3_play{op}").Hurried(),
                Phase.UntilClipEnds("4_end{op}").Counted().Hurried(),
            ],
        };
}
