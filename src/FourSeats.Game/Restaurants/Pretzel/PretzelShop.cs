/*
 * Sets out the stand as one static description, with no behaviour beyond the Spinner helper.
 * Spinner builds the entries for cotton candy and soft-serve, which share PretzelMachine and
 * differ in ingredient, plate, row, sound and clip names.
 */
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Pretzel;

/// <summary>
/// A pretzel stand on a seaside boardwalk: soft pretzels twisted and baked to order, corn dogs and nuggets from the
/// fryer, cotton candy, soft-serve and fresh lemonade.
/// </summary>
public sealed class PretzelShop() : Restaurant(Description)
{
    /// <summary>
    /// The input picks the clip suffix: S_411014 gives "", so the spin clip is "3_play" and the
    /// skin goes by {op}; S_411017 gives "_{op}", so the clip is "3_play_{op}" and the skin goes by
    /// {level}. The row picks the furniture, and a row other than SECOND gets the cone stands, so a
    /// third spinner needs a case of its own.
    /// </summary>
    static MachineEntry Spinner(
        MachineItems id,
        StuffItems input,
        BowlItems plate,
        TABLE_TYPE row,
        SND sound
    ) =>
        new(id, () => new PretzelMachine(input, plate, row, sound, input == S_411014 ? "" : "_{op}"))
        {
            ShowsLocked = true,
            Row = new(row, Places.Laid(row == TABLE_TYPE.SECOND ? "FlossStands" : "ConeStands"))
            {
                Pieces = [row == TABLE_TYPE.SECOND ? "T_411002" : "T_411003"],
                Plates = Places.Laid(row == TABLE_TYPE.SECOND ? "OnFlossStands" : "OnConeStands"),
            },
        };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "PretzelShopHall",
        Interior = "PretzelShopInterior",
        FirstDecor = InteriorItems.I_411001,
        Music = SND.PRETZEL_BGM_SND,
        Machines =
        [
            MachineEntry.Slots<PretzelOven>(M_411001),
            new(M_411002, () => new PretzelFryerManager()) { ShowsLocked = true },
            Spinner(M_411003, S_411014, B_411003, TABLE_TYPE.SECOND, SND.PRETZEL_COTTONCANDY_SND),
            Spinner(M_411004, S_411017, B_411004, TABLE_TYPE.THIRD, SND.PRETZEL_ICECREAM_SND),
            new(M_411005, () => new RefrigeratorWithGoods(S_411022, SND.PRETZEL_SOFTDRINK_SND))
            {
                ShowsLocked = true,
            },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                Table = TableItems.T_411001,
                Pieces = ["{table}_{index}"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 110 },
    };
}
