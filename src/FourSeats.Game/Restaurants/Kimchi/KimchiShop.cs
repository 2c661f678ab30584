/*
 * Describes the kimchi restaurant as data and hands it to the Restaurant base, which gets one
 * static description however many shops are made. Each machine pairs an id with a lambda that
 * builds a new station when called, so nothing is built while the description is set up. Rows of
 * the second and third table types belong to machines, and the first stands in the shop's own
 * Tables.
 */
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Kimchi;

/// <summary>
/// A country yard at kimjang time: kimchi fried with rice or pork in pans on two gas stoves, kimchi-jjigae from the
/// stew stove, and sikhye ladled from an onggi jar.
/// </summary>
public sealed class KimchiShop() : Restaurant(Description)
{
    /// <summary>
    /// The letter given to each KimchiPanManager reaches its pans, where S_410001 turns "A" into
    /// the kind "_A"; other ingredients get an empty kind.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "KimchiShopHall",
        Interior = "KimchiShopInterior",
        FirstDecor = InteriorItems.I_410001,
        Music = SND.KIMCHI_BGM_SND,
        Machines =
        [
            new(
                M_410000,
                () => new MakeStuffWithCooker(S_410002, SND.KIMCHI_RICE_SND, stock: "rice_tub_{count}")
            ),
            new(M_410001, () => new KimchiPanManager("A")),
            new(M_410002, () => new KimchiPanManager("B")),
            new(
                M_410004,
                () =>
                    new FillUpTheJuice(
                        new(S_410016, TABLE_TYPE.THIRD, SND.KIMCHI_MACHINE_4_SND) { ClipSuffix = "_{level}" }
                    )
            )
            {
                // The row's type repeats the TABLE_TYPE.THIRD given to FillUpTheJuice above, so
                // change both together.
                ShowsLocked = true,
                RowWhileLocked = true,
                Row = new(TABLE_TYPE.THIRD, Places.Laid("Sikhye")) { Plates = Places.Laid("OnSikhye") },
            },
            new(
                M_410005,
                () =>
                    new MakeGoodsWithClick(
                        new(S_410014, TABLE_TYPE.SECOND, SND.KIMCHI_MACHINE_3_SND)
                        {
                            Skin = "{level}",
                            ClipSuffix = "_lv{op}",
                        }
                    )
            )
            {
                // TABLE_TYPE.SECOND must likewise agree with the type passed to
                // MakeGoodsWithClick.
                Row = new(TABLE_TYPE.SECOND, Places.Laid("Stew")) { Plates = Places.Laid("OnStew") },
            },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                Table = TableItems.T_410001,
                Pieces = ["{table}_{index}"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 110 },
    };
}
