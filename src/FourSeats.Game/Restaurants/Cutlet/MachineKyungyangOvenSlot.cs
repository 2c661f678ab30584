namespace FourSeats.Game.Restaurants.Cutlet;

/// <summary>The bread oven: a tap bakes a tray of rolls, and sets a plate of them on each free place of its shelf.</summary>
public sealed class MachineKyungyangOvenSlot() : MachineInstantSlot(Description)
{
    static readonly Row Shelf = new(TABLE_TYPE.THIRD, Places.Laid("BreadShelf"))
    {
        Pieces = ["T_605016_{number}"],
    };

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_605015,
        Skin = "{op}_{level}",
        Idle = Phase.Still("1_wait"),
        // The baking repeats, and its first pass, stretched over the make time, ends it.
        Phases = [Phase.Stretched("2_play").Hurried().Playing(SND.GYEONGYANG_OVEN_SND) with { Loops = true }],
        Output = Sink.Plate(BowlItems.B_605003, GoodsType.Completion).At(Places.Laid("OnBreadPlate")),
        Tables = new(Shelf),
    };
}
