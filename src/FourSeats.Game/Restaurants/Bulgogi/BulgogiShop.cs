/*
 * Describes the bulgogi house as data and hands it to Restaurant, which this class extends without
 * overriding anything. Each machine entry pairs an ID with a lambda, so a machine object is made
 * only when its lambda is called. The pancake pan and the two urns carry their own rows in their
 * entries, while the main table stands under Tables. BulgogiShopCW derives from this class and
 * adds nothing, so a change here reaches it too.
 */
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Bulgogi;

/// <summary>
/// A bulgogi house in an old Jongno alley: beef and pork cooked in brass pots over rice, seafood pancakes from the
/// griddle pan, and sikhye and sujeonggwa from their urns.
/// </summary>
public class BulgogiShop() : Restaurant(Description)
{
    /// <summary>
    /// Serves both urns, which differ only in drink and row. The row passed in has to agree with
    /// the Row of the same machine entry: S_404012 uses THIRD in both places, S_404014 FOURTH.
    /// </summary>
    static FillerDescription Urn(StuffItems input, TABLE_TYPE row) =>
        new(input, row, SND.BULGOGI_DRINK_SND) { Plate = B_404003, ClipSuffix = "_{level}" };

    /// <summary>
    /// The pancake entry's SECOND must match the row that BulgogiPajeon names in its Output, or
    /// pancakes would be sent to a row other than the one laid for them.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "BulgogiHall",
        Interior = "BulgogiInterior",
        FirstDecor = InteriorItems.I_404001,
        Music = SND.BULGOGI_BGM_SND,
        Machines =
        [
            new(
                M_404001,
                () => new MakeStuffWithCooker(S_404008, SND.BULGOGI_MACHINE_SND, stock: "rice_tub_{count}")
            ),
            new(M_404002, () => new BulgogiPotManager()),
            new(M_404003, () => new BulgogiPajeon())
            {
                Row = new(TABLE_TYPE.SECOND, Places.Laid("Pancakes")) { Plates = Places.Laid("OnPancakes") },
            },
            new(M_404004, () => new FillUpTheJuice(Urn(S_404012, TABLE_TYPE.THIRD)))
            {
                ShowsLocked = true,
                RowWhileLocked = true,
                Row = new(TABLE_TYPE.THIRD, Places.Laid("Sikhye")) { Plates = Places.Laid("OnSikhye") },
            },
            new(M_404005, () => new FillUpTheJuice(Urn(S_404014, TABLE_TYPE.FOURTH)))
            {
                ShowsLocked = true,
                RowWhileLocked = true,
                Row = new(TABLE_TYPE.FOURTH, Places.Laid("Sujeonggwa"))
                {
                    Plates = Places.Laid("OnSujeonggwa"),
                },
            },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                Table = TableItems.T_404001,
                Pieces = ["{table}_{index}"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            CashHeight = 110,
            // Spring onions go on a bowl chopped, and sesame scattered.
            LayerRules = [new("{name}_bowl") { On = [B_404001], For = [S_404011, S_404019] }],
        },
    };
}
