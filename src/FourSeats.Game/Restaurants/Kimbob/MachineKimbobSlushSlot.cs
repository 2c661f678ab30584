namespace FourSeats.Game.Restaurants.Kimbob;

/// <summary>A slush machine: a tap churns a cup of its drink onto each free place below its spout.</summary>
public sealed class MachineKimbobSlushSlot(SlotDescription description) : MachineInstantSlot(description)
{
    public static SlotDescription Sikhye { get; } =
        Drink(StuffItems.S_604016, BowlItems.B_604005, TABLE_TYPE.FIFTH, "SikhyeCups");

    public static SlotDescription Omija { get; } =
        Drink(StuffItems.S_604018, BowlItems.B_604006, TABLE_TYPE.SIXTH, "OmijaCups");

    /// <summary>A machine of slush slots that pour this drink.</summary>
    public static ShopMachineInfo Pouring(SlotDescription drink) =>
        new(nameof(MachineKimbobSlushSlot), () => new MachineKimbobSlushSlot(drink));

    static SlotDescription Drink(StuffItems input, BowlItems cup, TABLE_TYPE row, string places) =>
        MachineKimbobStreamerSlot.Batch(input, SND.KIMBOB_MACHINE3_SND) with
        {
            Output = Sink.Plate(cup).At(Places.Laid("InCup")),
            Tables = new(new Row(row, Places.Laid(places)) { Pieces = ["T_604004"] }),
        };
}
