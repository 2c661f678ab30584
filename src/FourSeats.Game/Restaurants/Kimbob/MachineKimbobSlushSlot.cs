namespace FourSeats.Game.Restaurants;

/// <summary>A slush machine: a tap churns a cup of its drink onto each free place below its spout.</summary>
public sealed class MachineKimbobSlushSlot(SlotDescription description) : MachineInstantSlot(description)
{
    public static SlotDescription Sikhye { get; } =
        Drink(StuffItems.S_604016, BowlItems.B_604005, TABLE_TYPE.FIFTH, "SikhyeCups");

    public static SlotDescription Omija { get; } =
        Drink(StuffItems.S_604018, BowlItems.B_604006, TABLE_TYPE.SIXTH, "OmijaCups");

    /// <summary>The machine, made of slush slots that pour this drink.</summary>
    public static MachineEntry Entry(MachineItems id, SlotDescription drink) =>
        new(id, () => new MachineBaseManager(() => new MachineKimbobSlushSlot(drink))) { ShowsLocked = true };

    static SlotDescription Drink(StuffItems input, BowlItems cup, TABLE_TYPE row, string places) =>
        Usual with
        {
            Input = input,
            Skin = "{level}",
            Idle = Phase.Still("1_wait{op}"),
            Phases =
            [
                Phase.UntilClipEnds("2_start{op}").Counted().Hurried().Playing(SND.KIMBOB_MACHINE3_SND),
                Phase.Stretched("3_play{op}").Hurried(),
                Phase.UntilClipEnds("4_end{op}").Counted().Hurried(),
            ],
            Output = Sink.Plate(cup).At(Places.Laid("InCup")),
            Tables = new(new Row(row, Places.Laid(places)) { Pieces = ["T_604004"] }),
        };
}
