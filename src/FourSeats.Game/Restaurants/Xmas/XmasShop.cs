/*
 * Describes the Christmas stage as data for the Restaurant base and adds no behaviour of its own.
 * The cookie oven and the meringue piper send their plates to rows SECOND and THIRD in their own
 * descriptions, so the Row of each entry here must keep the same TABLE_TYPE. The drinks kettle has
 * no Row because its mug stands on the kettle itself.
 */
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Xmas;

/// <summary>A Christmas-market cabin on a snowy night: turkey from the oven, lobster from the grill, gingerbread, meringue snowmen and hot drinks.</summary>
public sealed class XmasShop() : Restaurant(Description)
{
    /// <summary>
    /// Being static, it is ready before the constructor hands it to the base. Machines and sources
    /// are given as lambdas, so building the description creates none of them.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "XmasHall",
        Interior = "XmasInterior",
        FirstDecor = InteriorItems.I_306001,
        Music = SND.XMAS_BGM_SND,
        Sources = [() => new XmasSkelUI(S_306019), () => new XmasSkelUI(S_306021)],
        Machines =
        [
            new(M_306001, () => new XmasGillManager()) { ShowsLocked = true },
            new(M_306002, () => new XmasOvenManager()) { ShowsLocked = true },
            new(M_306003, () => new XmasCookies())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.SECOND, Places.Laid("Cookies")) { Plates = Places.Laid("OnCookies") },
            },
            new(M_306004, () => new XmasMeringue())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.THIRD, Places.Laid("Meringues")) { Plates = Places.Laid("OnMeringues") },
            },
            new(M_306005, () => new XmasDrink()) { OnePerSlot = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                // FIRST is free for this table, as the baked plates go to SECOND and THIRD.
                Table = TableItems.T_306001,
                Pieces = ["{table}_{index}"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 110 },
    };
}
