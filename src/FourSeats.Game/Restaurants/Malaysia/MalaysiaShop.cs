using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Malaysia;

/// <summary>
/// A corner kopitiam in George Town: nasi lemak off the rice cooker, mee goreng and char kway teow from the woks, bak
/// kut teh simmering on the ranges and teh tarik pulled by the milk-tea machine.
/// </summary>
public sealed class MalaysiaShop() : Restaurant(Description)
{
    static readonly RestaurantDescription Description = new()
    {
        Hall = "MalaysiaShopHall",
        Interior = "MalaysiaShopInterior",
        FirstDecor = InteriorItems.I_310001,
        Music = SND.MALAYSIA_BGM_SND,
        Machines =
        [
            new(M_310001, () => new MalaysiaCooker()),
            new(M_310002, () => new MalaysiaNoodle()),
            new(M_310004, () => new MalaysiaPotManager())
            {
                // A bowl mat beside each pot that the player has.
                Row = new(TABLE_TYPE.SECOND, Places.Laid("BaKuTehTable"))
                {
                    Table = TableItems.T_310004,
                    Pieces = ["T_310004"],
                    Plates = Places.Laid("OnBaKuTehTable"),
                },
            },
            new(M_310005, () => new MalaysiaMilkTea())
            {
                Row = new(TABLE_TYPE.THIRD, Places.Laid("MilkTeaTable"))
                {
                    Pieces = ["T_310005"],
                    Plates = Places.Laid("OnMilkTeaTable"),
                },
            },
            // The wok stove stands from the first stage, its burners covered until the woks are bought.
            new(M_310003, () => new MalaysiaWokManager()) { ShowsLocked = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                Table = TableItems.T_310001,
                Pieces = ["{table}_1", "{table}_2"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 110 },
    };

    /// <summary>The noodle basket puts nothing into the hand: it drops a portion into the first free boiling place.</summary>
    protected override SceneObject? CreateShopSauce(SceneObject dispenser, StuffInfo info)
    {
        if (Plain(info.ID) != S_310003)
            return base.CreateShopSauce(dispenser, info);
        World.Scene.All<MalaysiaNoodle>().FirstOrDefault()?.Feed(dispenser, info);
        return null;
    }
}
