/*
 * Describes the Sichuan restaurant as data alone: the class adds no behaviour and hands one static
 * description to Restaurant. Ingredient sources and machines are listed as factories, so none
 * exists until its lambda is called. What a machine cooks, and how, stays in its own class.
 */
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Sichuan;

/// <summary>A Chengdu teahouse by a bamboo grove: mapo tofu from the woks, rice, wontons in red oil, fried buns and sour plum tea.</summary>
public sealed class SichuanShop() : Restaurant(Description)
{
    /// <summary>
    /// A Row's table type has to match the one in its machine's Output: FlowerBun lays on SECOND,
    /// Wonton on THIRD, PlumJuice on FOURTH. Change both together, or the food and its places no
    /// longer meet.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "SichuanHall",
        Interior = "SichuanInterior",
        FirstDecor = InteriorItems.I_302001,
        Music = SND.SICHUAN_BGM_SND,
        Sources =
        [
            () => new SichuanSkelUI(S_302003, "01_wait"),
            () => new SichuanSkelUI(S_302013, "01_play"),
        ],
        Machines =
        [
            new(M_302001, () => new SichuanCooker()),
            new(M_302002, () => new SichuanWokManager()) { ShowsLocked = true },
            new(M_302003, () => new FlowerBun())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.SECOND, Places.Laid("Buns")) { Pieces = ["T_302014"] },
            },
            new(M_302004, () => new Wonton())
            {
                Row = new(TABLE_TYPE.THIRD, Places.Laid("Wontons")) { Pieces = ["T_302017"] },
            },
            new(M_302005, () => new PlumJuice())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.FOURTH, Places.Laid("PlumJuice")) { Pieces = ["T_302018"] },
            },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                // The pattern below has a {table} hole, whereas the machine rows above spell out
                // their piece names.
                Table = TableItems.T_302001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 110 },
    };
}
