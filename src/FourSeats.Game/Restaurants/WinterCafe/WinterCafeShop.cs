using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.WinterCafe;

/// <summary>
/// A wooden snack cart on a snowy street at night: hotteok off the griddle, bungeoppang from the iron fish moulds,
/// sweet potatoes roasted in the drum, and fish cakes simmering in broth.
/// </summary>
public sealed class WinterCafeShop() : Restaurant(Description)
{
    static readonly RestaurantDescription Description = new()
    {
        Hall = "WinterCafeHall",
        Interior = "WinterCaferInterior",
        FirstDecor = InteriorItems.I_506001,
        Music = SND.WINTER_CAFE_BGM_SND,
        Machines =
        [
            new(M_506001, () => new WinterCafeHodduckManager()),
            new(M_506002, () => new WinterCafeBungEoManager()),
            new(M_506003, () => new WinterCafeSweetPotatoManager()),
            new(M_506004, () => new WinterCafeFishCakeManager()),
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                Table = TableItems.T_506001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            CashHeight = 70,
            LayerRules =
            [
                new("{name}_A") { On = [B_506001], For = [S_506002, S_506004] },
                new("{name}_B") { On = [B_506002], For = [S_506002, S_506004, S_506006, S_506010] },
            ],
        },
    };
}
