using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.ColdNoodle;

/// <summary>
/// A naengmyeon house in high summer: buckwheat noodles boiled and rinsed in ice water, served in brass bowls with icy
/// broth or fiery sauce, galbi sizzling on iron plates, steamed mandu and omija punch from the fountain.
/// </summary>
public sealed class ColdNoodleShop() : Restaurant(Description)
{
    static readonly RestaurantDescription Description = new()
    {
        Hall = "ColdNoodleShopHall",
        Interior = "ColdNoodleShopInterior",
        FirstDecor = InteriorItems.I_407001,
        Music = SND.COLD_NOODLE_BGM_SND,
        Sources =
        [
            () => new ColdNoodleSkelUI(S_407003),
            () => new ColdNoodleSkelUI(S_407004),
            () => new ColdNoodleSkelUI(S_407012),
        ],
        Machines =
        [
            new(M_407001, () => new ColdNoodleManager()),
            // The stove stands covered before it opens; its iron plates are set on it one press at a time.
            new(M_407002, () => new ColdNoodlePanManager())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.SECOND, Places.Laid("Stove")),
            },
            new(M_407003, () => new OmijaJuice()) { OnePerSlot = true },
            new(M_407004, () => new ColdNoodleMandu())
            {
                Row = new(TABLE_TYPE.THIRD, Places.Laid("Mandu")) { Plates = Places.Laid("OnMandu") },
            },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                Table = TableItems.T_407001,
                Pieces = ["{table}_{index}"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            CashHeight = 110,
            // In a bowl the noodles coil in their broth or sauce, and mandu sit in their basket.
            LayerRules =
            [
                new("{name}_bowl") { On = [BowlItems.B_407001] },
                new("{name}_steamer") { On = [BowlItems.B_407003] },
            ],
        },
    };

    /// <summary>A press on the stack of iron plates sets one on the stove rather than in the hand.</summary>
    protected override SceneObject? CreateShopSauce(SceneObject dispenser, StuffInfo info)
    {
        if (Plain(info.ID) != S_407009)
            return base.CreateShopSauce(dispenser, info);
        if (World.Scene.All<ColdNoodlePanManager>().FirstOrDefault()?.PlaceNew() == true)
            Sound.Play(SND.COLD_NOODLE_DISH_SND);
        return null;
    }
}
