using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Waffle;

/// <summary>
/// A waffle stand under a striped awning on the Grand-Place: Brussels and Liège waffles from the cast irons, with
/// soft-serve, hot chocolate and iced latte poured beside them.
/// </summary>
public sealed class WaffleShop() : Restaurant(Description)
{
    /// <summary>
    /// A pouring machine and its row, whose places stand on the pieces "{piece}_0" and "{piece}_1". The soft-serve
    /// machine pours with its own sound, and its clips follow the level of its cups rather than of its mix.
    /// </summary>
    static MachineEntry Pourer(
        MachineItems id,
        StuffItems input,
        TABLE_TYPE row,
        BowlItems cup,
        string places,
        string piece
    ) =>
        new(
            id,
            () =>
                new FillUpTheJuice(
                    new(input, row, cup == B_406002 ? SND.WAFFLE_ICECREAM_SND : SND.WAFFLE_DRINK_SND)
                    {
                        Plate = cup,
                        ClipSuffix = cup == B_406002 ? "_{price}" : "_{level}",
                    }
                )
        )
        {
            ShowsLocked = true,
            Row = new(row, Places.Laid(places))
            {
                Pieces = [piece + "_{index}"],
                Plates = Places.Laid("On" + places),
            },
        };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "WaffleShopHall",
        Interior = "WaffleShopInterior",
        FirstDecor = InteriorItems.I_406001,
        Music = SND.WAFFLE_BGM_SND,
        Machines =
        [
            new(M_406001, () => new WaffleIrons()),
            Pourer(M_406002, S_406012, TABLE_TYPE.THIRD, B_406003, "HotChocolates", "T_406003"),
            Pourer(M_406003, S_406014, TABLE_TYPE.FOURTH, B_406003, "IcedLattes", "T_406002"),
            Pourer(M_406004, S_406018, TABLE_TYPE.SECOND, B_406002, "Cones", "T_406004"),
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                Table = TableItems.T_406001,
                Pieces = ["{table}_{index}"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
    };
}
