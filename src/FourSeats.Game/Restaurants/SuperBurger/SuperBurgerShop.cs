using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.SuperBurger;

/// <summary>
/// A comic-book burger bar high over the city at night: burgers built from the pans, fries and onion rings from the
/// fryer, and vanilla milkshakes from the mixer.
/// </summary>
public sealed class SuperBurgerShop() : Restaurant(Description)
{
    static readonly RestaurantDescription Description = new()
    {
        Hall = "SuperBurgerHall",
        Interior = "SuperBurgerInterior",
        FirstDecor = InteriorItems.I_505001,
        Music = SND.SUPER_BURGER_BGM_SND,
        ShownClosed = [S_505004, S_505007, S_505010],
        Machines =
        [
            new(M_505001, () => new SuperBurgerPanManager()),
            new(M_505002, () => new SuperBurgerFryerManager()) { ShowsLocked = true },
            // The glass holders stand by the mixer before it opens.
            new(M_505003, () => new SuperBurgerJuice())
            {
                ShowsLocked = true,
                RowWhileLocked = true,
                Row = new(TABLE_TYPE.THIRD, Places.Laid("GlassHolders")) { Pieces = ["GlassHolder"] },
            },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                Table = TableItems.T_505001,
                Pieces = ["{table}"],
                Plates = Places.Laid("OnMainTable"),
            },
            new(TABLE_TYPE.SECOND, Places.Laid("FryStation"))
            {
                Table = TableItems.T_505002,
                Pieces = ["{table}"],
                Plates = Places.Laid("OnFryStation"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            CashHeight = 100,
            LayerRules = [new("{name}_basket") { On = [B_505002], For = [S_505022] }],
        },
    };
}
