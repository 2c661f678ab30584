using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Stew;

/// <summary>
/// A pub snug in Dublin: stews from the pots on the range, soda bread and chips from their baskets, buffalo wings
/// from the oven and cider and lemonade from the taps.
/// </summary>
public sealed class StewShop() : Restaurant(Description)
{
    /// <summary>Where the wing baskets wait beside the oven.</summary>
    static readonly Row WingTable = new(TABLE_TYPE.SECOND, Places.Laid("WingTable"))
    {
        Pieces = ["T_308004"],
        Plates = Places.Laid("OnWingTable"),
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "StewHall",
        Interior = "StewInterior",
        FirstDecor = InteriorItems.I_308001,
        Music = SND.STEW_BGM_SND,
        Sources = [() => new StewSkelUIWithOutMotion(S_308022), () => new StewSkelUIWithOutMotion(S_308024)],
        Machines =
        [
            new(M_308001, () => new StewPotManager()),
            new(M_308002, () => new StewPotato()) { ShowsLocked = true },
            new(M_308003, () => new StewBread()) { ShowsLocked = true },
            new(M_308004, () => new StewOven()) { ShowsLocked = true, Row = WingTable },
            new(M_308005, () => new StewDrink()) { OnePerSlot = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                Table = TableItems.T_308001,
                Pieces = ["{table}_Left", "{table}_Right"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 100 },
    };
}
