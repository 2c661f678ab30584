using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.Dessert;

/// <summary>
/// A bingsu cafe in Seoul: snowy milk ice from the shaver, heaped with red bean, fruit and chocolate from the
/// fountain; honey butter toast from the toasters, parfaits, and banana milk that the churn bottles by itself.
/// </summary>
public sealed class DessertShop() : Restaurant(Description)
{
    static readonly RestaurantDescription Description = new()
    {
        Hall = "DessertHouseHall",
        Interior = "DessertHouseInterior",
        FirstDecor = InteriorItems.I_20001,
        Music = SND.DESSERT_BGM_SND,
        Machines =
        [
            new(M_20001, () => new IceMakerManager()),
            new(M_20002, () => new FondueChocolate())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.FIFTH, Places.Laid("Chocolate")),
            },
            new(M_20003, () => new DessertMilk())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.FOURTH, Places.Laid("MilkBottles"))
                {
                    Pieces = ["T_20004"],
                    Plates = Places.Laid("OnMilkBottles"),
                },
            },
            new(M_20004, () => new DessertToast()) { OnePerSlot = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("BingsuBowls"))
            {
                Table = TableItems.T_20001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnBingsuBowls"),
            },
            new(TABLE_TYPE.SECOND, Places.Laid("ParfaitGlasses"))
            {
                Table = TableItems.T_20003,
                Pieces = ["{table}"],
                Plates = Places.Laid("OnParfaitGlasses"),
            },
            new(TABLE_TYPE.THIRD, Places.Laid("ToastBoards"))
            {
                Table = TableItems.T_20002,
                Pieces = ["{table}"],
                Plates = Places.Laid("OnToastBoards"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 90 },
    };
}
