/*
 * Describes the canal restaurant as one static description that the Restaurant base receives.
 * Curry pots and machines are listed as factories, so nothing is built when the description is.
 * Machines and rows meet through the table type: the soup pot puts its bowls on the SECOND row,
 * declared beside it here.
 */
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Thai;

/// <summary>A shophouse on a Bangkok canal: curries over jasmine rice, stir-fries from the woks, tom yum and cool drinks.</summary>
public sealed class ThailandShop() : Restaurant(Description)
{
    /// <summary>
    /// The SECOND in the soup's row must match the one in ThaiSoup's Output. The mixer needs no
    /// row, as it names its own place for the glass.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "ThailandHall",
        Interior = "ThailandInterior",
        FirstDecor = InteriorItems.I_23001,
        Music = SND.THAI_BGM_SND,
        Sources =
        [
            () => new ThaiSkelUI(S_23005),
            () => new ThaiSkelUI(S_23006),
            () => new ThaiSkelUI(S_23007),
        ],
        Machines =
        [
            new(M_23001, () => new ThaiRice()),
            new(M_23002, () => new ThaiNoodle()) { ShowsLocked = true },
            new(M_23003, () => new ThaiWokManager()) { ShowsLocked = true },
            new(M_23004, () => new ThaiSoup())
            {
                Row = new(TABLE_TYPE.SECOND, Places.Laid("Soups")) { Pieces = ["T_23004"] },
            },
            new(M_23005, () => new ThaiMixer()) { OnePerSlot = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                Table = TableItems.T_23001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 110 },
    };
}
