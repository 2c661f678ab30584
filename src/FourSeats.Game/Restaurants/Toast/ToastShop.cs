/*
 * Describes the toast stall as one static table that is handed to the Restaurant base, with no
 * behaviour of its own. Each machine entry pairs an id with a lambda, so building the table
 * creates no machine; one is made only when its lambda runs. ToastShopCW inherits the class and
 * passes nothing of its own, so a change here reaches both stalls.
 */
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Toast;

/// <summary>
/// A street-toast stall at the morning rush: toast from the toaster's rack, eggs and bacon from the griddle pans,
/// cookies from the oven and cold milk from the chiller.
/// </summary>
public class ToastShop() : Restaurant(Description)
{
    /// <summary>
    /// A row and the machine that fills it meet only through TABLE_TYPE: ToastMilk sends its jars
    /// to THIRD, so its entry must lay out a THIRD row.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "ToastShopHall",
        Interior = "ToastShopInterior",
        FirstDecor = InteriorItems.I_402001,
        Music = SND.TOAST_BGM_SND,
        Machines =
        [
            new(M_402001, () => new Toaster()),
            new(M_402002, () => new ToastFrypanManager()),
            new(M_402003, () => new ToastCookieOven())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.SECOND, Places.Laid("Cookies"))
                {
                    Pieces = ["T_402002_{index}"],
                    Plates = Places.Laid("OnCookies"),
                },
            },
            new(M_402004, () => new RefrigeratorWithGoods(S_402019)) { ShowsLocked = true },
            new(M_402005, () => new ToastMilk())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.THIRD, Places.Laid("MilkJars")),
            },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Griddle"))
            {
                // Gives the {table} in Pieces its subject; the cookie row sets no Table and spells
                // out T_402002 instead.
                Table = TableItems.T_402001,
                Pieces = ["{table}_{index}"],
                Plates = Places.Laid("OnGriddle"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            LayerRules =
            [
                new("{name}_A") { On = [B_402001] },
                new("{name}_B") { On = [B_402002] },
                new("{name}_jar") { On = [B_402003] },
            ],
        },
    };
}
