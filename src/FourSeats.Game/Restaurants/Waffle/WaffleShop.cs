using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants;

/// <summary>
/// A waffle stand under a striped awning on the Grand-Place: Brussels and Liège waffles from the cast irons, with
/// soft-serve, hot chocolate and iced latte poured beside them.
/// </summary>
public sealed class WaffleShop() : Restaurant(Description)
{
    /// <summary>A pouring machine and its row, whose places stand on the pieces "{piece}_0", "{piece}_1".</summary>
    static MachineEntry Pourer(MachineItems id, FillerDescription filler, string places, string piece) =>
        new(id, () => new FillUpTheJuice(filler))
        {
            ShowsLocked = true,
            Row = new(filler.Row, Places.Laid(places))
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
            Pourer(
                M_406002,
                new(S_406012, TABLE_TYPE.THIRD, SND.WAFFLE_DRINK_SND) { Plate = B_406003, ClipSuffix = "_{level}" },
                "HotChocolates",
                "T_406003"
            ),
            Pourer(
                M_406003,
                new(S_406014, TABLE_TYPE.FOURTH, SND.WAFFLE_DRINK_SND) { Plate = B_406003, ClipSuffix = "_{level}" },
                "IcedLattes",
                "T_406002"
            ),
            // The soft-serve machine's clips follow the level of its cones, not of its mix.
            Pourer(
                M_406004,
                new(S_406018, TABLE_TYPE.SECOND, SND.WAFFLE_ICECREAM_SND) { Plate = B_406002, ClipSuffix = "_{price}" },
                "Cones",
                "T_406004"
            ),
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
