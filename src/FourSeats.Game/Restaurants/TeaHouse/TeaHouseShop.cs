using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.TeaHouse;

/// <summary>
/// A hanok tea room behind paper doors: green tea steeped at the tea places by the window, walnut cakes and sweet
/// potatoes from the clay oven, and rice cakes and yakgwa served on celadon at the low table.
/// </summary>
public sealed class TeaHouseShop() : Restaurant(Description)
{
    static readonly RestaurantDescription Description = new()
    {
        Hall = "TeaHouseHall",
        Interior = "TeaHouseInterior",
        FirstDecor = InteriorItems.I_507001,
        Music = SND.TEAHOUSE_BGM_SND,
        Machines =
        [
            new(M_507001, () => new TeaHouseOvenManager()),
            new(M_507002, () => new TeaHouseTeaManager()),
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                Table = TableItems.T_507001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
    };

    /// <summary>The kettle is drawn as the tea places are upgraded: a plain iron one, then bronze, then silver-inlaid.</summary>
    protected override void OnBuilt()
    {
        if (World.Scene.Find(nameof(S_507013))?.Get<Stuff>() is not { m_StuffInfo: { } info } kettle)
            return;
        var level = ModelManager.Instance.m_ItemData.GetOperationLv(Own(M_507002).Name());
        kettle.InitStuffWithMachineLv(info, kettle.Object.LocalPosition, level, "on", "off");
    }
}
