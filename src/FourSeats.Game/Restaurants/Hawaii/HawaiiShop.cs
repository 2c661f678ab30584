using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Hawaii;

/// <summary>
/// A plate-lunch wagon on a North Shore surf lot: huli-huli chicken and patties off the grill on rice, acai bowls
/// from the blender and shave ice under three syrups.
/// </summary>
public sealed class HawaiiShop() : Restaurant(Description)
{
    /// <summary>A syrup on a shave ice is poured over the snow, not stood on it as its bottle: the cup's tag in the menu.</summary>
    static readonly LayerRule[] Looks =
    [
        new("{name}_poured") { On = [B_304003], For = [S_304025, S_304026, S_304027] },
    ];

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
        Rules = new() { CashHeight = 110, LayerRules = Looks },
    };
}
