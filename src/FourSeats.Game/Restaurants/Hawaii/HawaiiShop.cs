using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants;

/// <summary>
/// A plate-lunch wagon on a North Shore surf lot: huli-huli chicken and patties off the grill on rice, acai bowls
/// from the blender and shave ice under three syrups.
/// </summary>
public sealed class HawaiiShop() : Restaurant(Description)
{
    static readonly RestaurantDescription Description = new()
    {
        Hall = "HawaiiHall",
        Interior = "HawaiiInterior",
        FirstDecor = InteriorItems.I_304001,
        Music = SND.HAWAII_BGM_SND,
        Machines =
        [
            new(M_304001, () => new HawaiiGrillManager()),
            new(M_304002, () => new HawaiiMixer()) { Row = HawaiiMixer.AcaiBerryTable },
            new(M_304003, () => new HawaiiIceMaker()) { Row = HawaiiIceMaker.IceBallTable },
            new(M_304004, () => new HawaiiCooker()),
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                Table = TableItems.T_304001,
                Pieces = ["{table}_{index}"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 110 },
    };
}
