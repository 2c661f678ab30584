/*
 * Sets up the Korean courtyard from one description of crocks, machines and two shared table rows,
 * passed to Restaurant unless a subclass supplies a variant. KoreanShopCW derives its variant from
 * this description, swapping the crocks and the four machines, so other changes made here carry
 * over to it.
 */
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Korean;

/// <summary>
/// A hanok courtyard: bibimbap in stone bowls from the rice cauldron, pans on the range, tteok-galbi on the braziers
/// and cool drinks from the urns.
/// </summary>
public class KoreanShop(RestaurantDescription? variant = null) : Restaurant(variant ?? Description)
{
    /// <summary>
    /// The cauldron lays its B_10001 bowls on the row of TABLE_TYPE.FIRST, so this type ties the
    /// two together.
    /// </summary>
    static readonly Row BibimbapTable = new(TABLE_TYPE.FIRST, Places.Laid("Bibimbap"))
    {
        Table = TableItems.T_10001,
        Pieces = ["{table}_left", "{table}_right"],
        Plates = Places.Laid("OnBibimbap"),
    };

    static readonly Row TteokgalbiTable = new(TABLE_TYPE.SECOND, Places.Laid("Tteokgalbi"))
    {
        Table = TableItems.T_10002,
        Pieces = ["{table}"],
    };

    /// <summary>
    /// Must stay below both rows: static fields are initialised in textual order, and Tables would
    /// otherwise hold nulls.
    /// </summary>
    protected static readonly RestaurantDescription Description = new()
    {
        Hall = "KoreanShopHall",
        Interior = "KoreanShopInterior",
        FirstDecor = InteriorItems.I_10001,
        Music = SND.KOREAN_BGM_SND,
        Sources =
        [
            () => new KoreanSkelUI(S_10009),
            () => new KoreanSkelUI(S_10024),
            () => new KoreanSkelUI(S_10026),
        ],
        Machines =
        [
            new(M_10001, () => new Cauldron()),
            new(M_10002, () => new KoreanPanManager()),
            new(M_10003, () => new BrazierManager()),
            new(M_10004, () => new KoreanJuice()) { OnePerSlot = true },
        ],
        Tables = [BibimbapTable, TteokgalbiTable],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { NearPick = NearPick.All, ExactTutorialTarget = false },
    };
}
