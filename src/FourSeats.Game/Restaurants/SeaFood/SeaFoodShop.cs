using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants;

/// <summary>
/// A harbour fish house on the quay: fish and lobster off the charcoal grill, and oysters opened by the box as fast
/// as they go.
/// </summary>
public sealed class SeaFoodShop() : Restaurant(Description)
{
    static readonly RestaurantDescription Description = new()
    {
        Hall = "SeaFoodShopHall",
        Interior = "SeaFoodShopInterior",
        FirstDecor = InteriorItems.I_14001,
        Music = SND.SEAFOOD_BGM_SND,
        Machines =
        [
            new(M_14001, () => new SeaFoodGrillManager()) { ShowsLocked = true },
            new(M_14003, () => new OysterManager()) { ShowsLocked = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                Table = TableItems.T_14001,
                Pieces = ["{table}"],
                Plates = Places.Laid("OnMainTable"),
            },
            new(TABLE_TYPE.THIRD, Places.Laid("SteamedTable"))
            {
                Table = TableItems.T_14002,
                Pieces = ["{table}"],
                Plates = Places.Laid("OnSteamedTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 100 },
    };
}
