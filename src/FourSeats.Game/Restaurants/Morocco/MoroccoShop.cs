using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Morocco;

/// <summary>
/// A riad in Marrakech, round a tiled courtyard under brass lanterns: omelettes, kefta and prawns from the pans,
/// shakshuka from the hob, tajines from the oven and mint tea poured from high up.
/// </summary>
public sealed class MoroccoShop() : Restaurant(Description)
{
    /// <summary>The hob and the oven: a tap cooks a dish for each free place of the row beside it.</summary>
    static MakeGoodsWithClick Cooker(StuffItems input, TABLE_TYPE row, SND sound, BowlItems dish) =>
        new(new(input, row, sound) { Plate = dish, ClipSuffix = "_lv{level}" }, Finish.EndClip);

    static readonly RestaurantDescription Description = new()
    {
        Hall = "MoroccoHall",
        Interior = "MoroccoInterior",
        FirstDecor = InteriorItems.I_503001,
        Music = SND.MOROCCO_BGM_SND,
        Sources = [() => new SpriteUIWithOnOff(S_503019, M_503004)],
        ShownClosed = [S_503007, S_503010],
        Machines =
        [
            new(M_503001, () => new MoroccoPanManager()),
            new(M_503002, () => Cooker(S_503014, TABLE_TYPE.SECOND, SND.MOROCCO_MACHINE_2_SND, B_503002))
            {
                Row = new(TABLE_TYPE.SECOND, Places.Laid("ShakshukaPlaces")) { Pieces = ["RowMat"] },
            },
            new(M_503003, () => Cooker(S_503016, TABLE_TYPE.THIRD, SND.MOROCCO_MACHINE_3_SND, B_503003))
            {
                Row = new(TABLE_TYPE.THIRD, Places.Laid("TajinePlaces")) { Pieces = ["RowMat"] },
            },
            new(M_503004, () => new MoroccoMintTea()) { OnePerSlot = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                Table = TableItems.T_503001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 100 },
    };
}
