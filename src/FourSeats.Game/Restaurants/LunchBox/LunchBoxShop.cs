/*
 * Describes the platform kiosk as data for the Restaurant base: fryer, rice cooker, gas stove and
 * refrigerator, with a row of cloths and a row of bowls. Machines are built by lambdas when
 * called, while the rows and layer rules are fixed as the class initialises.
 */
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.LunchBox;

/// <summary>A kiosk on a railway platform: rice and fried food are packed into boxes and bowls.</summary>
public sealed class LunchBoxShop() : Restaurant(Description)
{
    /// <summary>What is cut to fit a compartment of the box, and spread over a bowl.</summary>
    static readonly StuffItems[] Shaped = [S_403002, S_403004, S_403007, S_403009, S_403010];

    /// <summary>
    /// TABLE_TYPE.SECOND matches the bowl row given to M_403003 below. The skin has a literal 0
    /// before its number, so 2 gives "pot_02".
    /// </summary>
    static readonly FillerDescription GasStove = new(S_403015, TABLE_TYPE.SECOND, SND.LUNCHBOX_BOIL_SND)
    {
        Plate = B_403003,
        Skin = "pot_0{op}",
    };

    /// <summary>
    /// Shaped must be declared above this, as LayerRules reads it during initialisation and would
    /// get null; GasStove is read only inside a lambda. By those rules a Shaped ingredient takes
    /// the "_A" name on B_403001 and "_B" on B_403002, while S_403001, absent from Shaped, matches
    /// neither.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "LunchBoxHall",
        Interior = "LunchBoxInterior",
        FirstDecor = InteriorItems.I_403001,
        Music = SND.LUNCHBOX_BGM_SND,
        Machines =
        [
            new(M_403001, () => new LunchBoxFryerManager()),
            new(
                M_403002,
                () => new MakeStuffWithCooker(S_403001, SND.LUNCHBOX_MACHINE_SND, stock: "rice_{count}")
            ),
            new(M_403003, () => new MakeGoodsWithClick(GasStove))
            {
                Row = new(TABLE_TYPE.SECOND, Places.Laid("Bowls"))
                {
                    Pieces = ["T_403003"],
                    Plates = Places.Laid("OnBowls"),
                },
            },
            new(M_403004, () => new RefrigeratorWithGoods(S_403018)) { ShowsLocked = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Cloths"))
            {
                Table = TableItems.T_403001,
                Pieces = ["{table}_{index}"],
                Plates = Places.Laid("OnCloths"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            CashHeight = 110,
            LayerRules =
            [
                new("{name}_A") { On = [B_403001], For = Shaped },
                new("{name}_B") { On = [B_403002], For = Shaped },
            ],
        },
    };
}
