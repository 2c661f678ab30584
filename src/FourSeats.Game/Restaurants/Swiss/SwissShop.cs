using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Swiss;

/// <summary>
/// A timber chalet under the Matterhorn: cheese and chocolate fondue from the bain-maries, raclette and rösti from
/// the stone ovens, Süssmost from the cider press and Bircher-Müesli from the yogurt churn.
/// </summary>
public sealed class SwissShop() : Restaurant(Description)
{
    static readonly FillerDescription CiderPress = new(S_405017, TABLE_TYPE.SECOND, SND.SWISS_BOIL_SND)
    {
        Plate = B_405004,
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "SwissShopHall",
        Interior = "SwissShopInterior",
        FirstDecor = InteriorItems.I_405001,
        Music = SND.SWISS_BGM_SND,
        Machines =
        [
            new(M_405001, () => new WaterBaths()),
            new(M_405002, () => new SwissOvens()),
            new(M_405003, () => new MakeGoodsWithClick(CiderPress))
            {
                Row = new(TABLE_TYPE.SECOND, Places.Laid("Jugs")) { Plates = Places.Laid("OnJugs") },
            },
            new(M_405004, () => new SwissYogurt())
            {
                Row = new(TABLE_TYPE.THIRD, Places.Laid("Bowls")) { Plates = Places.Laid("OnBowls") },
            },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                Table = TableItems.T_405001,
                Pieces = ["{table}_{index}"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
    };
}
