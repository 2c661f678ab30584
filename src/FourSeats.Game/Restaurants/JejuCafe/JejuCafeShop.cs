/*
 * Sets up the cafe as one static description passed to the Restaurant base constructor. The
 * griddle and the ade fountain have classes of their own, while both ice creams run on
 * FillUpTheJuice and differ only in the filler description they are given. Table types tie each
 * filler to its row, and bowl ids tie its plate to the layer rules, so these values must agree
 * across the entries.
 */
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.JejuCafe;

/// <summary>
/// A cafe by the sea on Jeju, behind a basalt wall among tangerine trees: pancakes from the griddle, Udo peanut
/// soft-serve, coconut ice cream and hallabong ade.
/// </summary>
public sealed class JejuCafeShop() : Restaurant(Description)
{
    /// <summary>
    /// Both ice creams share the sound and the level-dependent clip suffix; input, row and cup are
    /// what tell them apart.
    /// </summary>
    static FillerDescription IceCream(StuffItems input, TABLE_TYPE row, BowlItems cup) =>
        new(input, row, SND.JEJU_CAFE_ICECREAM_SND) { Plate = cup, ClipSuffix = "_{level}" };

    /// <summary>
    /// A layer rule picks a look by bowl and topping together: S_502013 takes the "_A" look on
    /// B_502002 but "_B" on B_502003.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "JejuCafeHall",
        Interior = "JejuCafeInterior",
        FirstDecor = InteriorItems.I_502001,
        Music = SND.JEJU_CAFE_BGM_SND,
        Machines =
        [
            new(M_502001, () => new JejuCafePanManager()),
            new(M_502002, () => new FillUpTheJuice(IceCream(S_502009, TABLE_TYPE.SECOND, B_502002)))
            {
                // The row type is written twice, in the filler and in Row, and both must say
                // SECOND.
                ShowsLocked = true,
                RowWhileLocked = true,
                Row = new(TABLE_TYPE.SECOND, Places.Laid("PeanutCups")),
            },
            new(M_502003, () => new FillUpTheJuice(IceCream(S_502011, TABLE_TYPE.THIRD, B_502003)))
            {
                // THIRD is paired in the same way; for the ade below, the matching FOURTH stands
                // in JejuCafeJuice.
                ShowsLocked = true,
                RowWhileLocked = true,
                Row = new(TABLE_TYPE.THIRD, Places.Laid("CoconutBowls")),
            },
            new(M_502004, () => new JejuCafeJuice())
            {
                ShowsLocked = true,
                RowWhileLocked = true,
                Row = new(TABLE_TYPE.FOURTH, Places.Laid("AdeGlasses")),
            },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                // Only the FIRST row is listed under Tables; the other three come with their
                // machines.
                Table = TableItems.T_502001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            CashHeight = 110,
            LayerRules =
            [
                new("{name}_dust") { On = [B_502001], For = [S_502006, S_502007, S_502008] },
                new("{name}_A") { On = [B_502002], For = [S_502013] },
                new("{name}_B") { On = [B_502003], For = [S_502013] },
            ],
        },
    };
}
