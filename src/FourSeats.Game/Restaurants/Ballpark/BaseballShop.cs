/*
 * Describes the whole stand as data passed to the base restaurant, with no behaviour of its own,
 * and BaseballShopCW inherits it unchanged. Each machine entry pairs an id with a factory for the
 * class that does the cooking.
 */
using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.Ballpark;

/// <summary>A concession stand behind home plate: franks off the roller grill, nachos, fries and fountain drinks.</summary>
public class BaseballShop() : Restaurant(Description)
{
    /// <summary>
    /// Two links here must be kept by hand. M_412004 stands both in WithEffects and in Machines, so
    /// a change of drink machine touches both. The THIRD row sits on the fry station's entry, not
    /// in Tables, and must match the OnRow type in BaseballPotato's output.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "BaseballShopHall",
        Interior = "BaseballShopInterior",
        FirstDecor = InteriorItems.I_412001,
        Music = SND.BASEBALL_BGM_SND,
        // Only the drink machines go quiet with the effects switch.
        Switches = new() { WithEffects = [M_412004] },
        Machines =
        [
            new(M_412001, () => new BaseballGrillManager()) { ShowsLocked = true },
            new(M_412002, () => new BaseballPotato())
            {
                Row = new(TABLE_TYPE.THIRD, Places.Laid("FriesRack")) { Pieces = ["FriesRest"] },
            },
            new(M_412003, () => new BaseballNacho()),
            new(M_412004, () => new BaseballJuice()) { OnePerSlot = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Trays"))
            {
                Table = TableItems.T_412001,
                Pieces = ["{table}"],
                Plates = Places.Laid("OnTrays"),
            },
            new(TABLE_TYPE.SECOND, Places.Laid("NachoMats"))
            {
                Table = TableItems.T_412002,
                Pieces = ["{table}"],
                Plates = Places.Laid("OnNachoMats"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 110 },
    };
}
