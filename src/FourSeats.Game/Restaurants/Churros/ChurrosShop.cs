/*
 * Sets up the churro shop by handing one static description to the Restaurant base. Each machine
 * id is paired with a factory that runs only when called, and machines that fill a table row also
 * name the places laid for it. Filler and places are joined by their TABLE_TYPE alone.
 */
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Churros;

/// <summary>
/// An old chocolatería in a Madrid alley, all tiles and marble: churros fried to order with thick hot chocolate,
/// churro dogs in sweet buns, soft-serve cones, tres leches cake and horchata.
/// </summary>
public sealed class ChurrosShop() : Restaurant(Description)
{
    /// <summary>
    /// Passes one row both to the machine, which puts its cones there, and to the entry that lays
    /// the holders, so the two stay in step.
    /// </summary>
    static MachineEntry IceCream(MachineItems id, StuffItems input, TABLE_TYPE row, string cones) =>
        new(id, () => new ChurrosIcecream(input, row))
        {
            ShowsLocked = true,
            RowWhileLocked = true,
            Row = new(row, Places.Laid(cones)),
        };

    /// <summary>
    /// The sixth row named here must match the Row of the M_508005 entry, or the cakes lose their
    /// stands. The skin follows the level, the clips the operation level.
    /// </summary>
    static readonly FillerDescription Cake = new(S_508019, TABLE_TYPE.SIXTH, SND.CHURROS_CAKE_SND)
    {
        Skin = "{level}",
        ClipSuffix = "_{op}",
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "ChurrosHall",
        Interior = "ChurrosInterior",
        FirstDecor = InteriorItems.I_508001,
        Music = SND.CHURROS_BGM_SND,
        Machines =
        [
            new(M_508001, () => new ChurrosFryerManager()) { ShowsLocked = true },
            IceCream(M_508002, S_508009, TABLE_TYPE.THIRD, "VanillaCones"),
            IceCream(M_508003, S_508011, TABLE_TYPE.FOURTH, "StrawberryCones"),
            IceCream(M_508004, S_508013, TABLE_TYPE.FIFTH, "GreenTeaCones"),
            new(M_508005, () => new FillUpTheJuice(Cake, waitsByLevel: true))
            {
                Row = new(TABLE_TYPE.SIXTH, Places.Laid("CakeStands")),
            },
            new(M_508006, () => new RefrigeratorWithGoods(S_508021)) { ShowsLocked = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                Table = TableItems.T_508001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnMainTable"),
            },
            new(TABLE_TYPE.SECOND, Places.Laid("BunRack"))
            {
                Table = TableItems.T_508002,
                KeptLaid = new(B_508003),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            CashHeight = 110,
            LayerRules =
            [
                new("{name}_bun")
                {
                    // Both lists must match: S_508004 on B_508003 takes the name ending in _bun,
                    // but on another bowl the rule does not apply.
                    On = [B_508003],
                    For = [S_508004, S_508005, S_508015, S_508007, S_508008],
                },
            ],
        },
    };
}
