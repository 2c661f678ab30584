using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Salad;

/// <summary>
/// A bright salad bar in a greenhouse: greens from the spinner, beef and prawns seared in the woks, roast potatoes
/// from the oven, tomato soup from the pot, smoothies from the blenders and panna cotta from the refrigerator, all
/// tossed in wooden bowls on the main table.
/// </summary>
public sealed class SaladeShop() : Restaurant(Description)
{
    static readonly RestaurantDescription Description = new()
    {
        Hall = "SaladeShopHall",
        Interior = "SaladeShopInterior",
        FirstDecor = InteriorItems.I_311001,
        Music = SND.SALADE_BGM_SND,
        Machines =
        [
            new(M_311001, () => new SaladeSpinDryer())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.FIFTH, Places.Laid("GreensRack")),
            },
            // The wok range stands from the first stage, every place covered until the woks are bought.
            new(M_311002, () => new SaladeWokManager()) { ShowsLocked = true },
            new(M_311003, () => new SaladeOven()) { Row = new(TABLE_TYPE.THIRD, Places.Laid("OvenTray")) },
            new(M_311004, () => new RefrigeratorWithGoods(S_311019)) { ShowsLocked = true },
            new(M_311005, () => new SaladeSoup())
            {
                Row = new(TABLE_TYPE.FOURTH, Places.Laid("SoupBowls"))
                {
                    Pieces = ["T_311005"],
                    Plates = Places.Laid("OnSoupBowls"),
                },
            },
            new(M_311006, () => new SaladeFruitBlenderManager())
            {
                Row = new(TABLE_TYPE.SECOND, Places.Laid("DrinkPlaces"))
                {
                    Pieces = ["T_311006"],
                    Plates = Places.Laid("OnDrinkPlaces"),
                },
            },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                Table = TableItems.T_311001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 110 },
    };
}
