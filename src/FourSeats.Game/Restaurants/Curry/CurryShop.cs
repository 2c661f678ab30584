/*
 * Describes the curry house wholly as data for the base restaurant; cooking lives in the machine
 * classes created here. The samosa fryer brings its own row, and SamosaFry sends its output to
 * that row by TABLE_TYPE.THIRD, so the row's type and the fryer's target must stay the same.
 */
using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.Curry;

/// <summary>A courtyard curry house: curries from their pots, naan and chicken from the tandoor, rice, samosas and lassi.</summary>
public sealed class CurryShop() : Restaurant(Description)
{
    static readonly Row MainTable = new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
    {
        Table = TableItems.T_7001,
        Pieces = ["{table}_0", "{table}_1"],
    };

    static readonly Row SecondTable = new(TABLE_TYPE.SECOND, Places.Laid("SecondTable"))
    {
        Table = TableItems.T_7002,
        Pieces = ["{table}"],
    };

    /// <summary>
    /// Must follow MainTable and SecondTable, because static fields are set from top to bottom and
    /// Tables copies their references at that moment.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "CurryShopHall",
        Interior = "CurryShopInterior",
        FirstDecor = InteriorItems.I_7001,
        Music = SND.CURRY_BGM_SND,
        Machines =
        [
            new(M_7001, () => new Tandoori()),
            new(M_7002, () => new CurryCooker()),
            new(M_7003, () => new SamosaFry()) { Row = SamosaFry.SamosaTable },
            new(M_7004, () => new RassiMixer()) { OnePerSlot = true },
        ],
        Tables = [MainTable, SecondTable],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            CashHeight = 110,
            NearPick = NearPick.All,
            ExactTutorialTarget = false,
            PlateStyles =
            [
                new(BowlItems.B_7001) { OrderTemplate = "ThaliOrder" },
                new(BowlItems.B_7002) { OrderTemplate = "SizzlerOrder" },
            ],
        },
    };
}
