using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Pancake;

/// <summary>
/// A pancake house at the end of a pier: pancakes in pans carried to the plate, cookies from two ovens, affogato
/// from the espresso machines, and a kitchen torch that caramelises a plate and comes back to its stand.
/// </summary>
public class PanCakeShop(RestaurantDescription? variant = null) : Restaurant(variant ?? Description)
{
    protected static readonly RestaurantDescription Description = new()
    {
        Hall = "PanCakeShopHall",
        Interior = "PanCakeShopInterior",
        FirstDecor = InteriorItems.I_18001,
        Music = SND.PANCAKE_BGM_SND,
        ShownClosed = [S_18009],
        Sources =
        [
            () => new PanCakeMixer(S_18001),
            () => new PanCakeMixer(S_18004),
            () => new TorchManager(),
        ],
        Machines =
        [
            new(M_18001, () => new PanCakePanManager()) { ShowsLocked = true },
            new(M_18002, () => new PanCakeOvens()) { ShowsLocked = true },
            new(M_18003, () => new AffogatoCoffee()) { OnePerSlot = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("PancakePlates"))
            {
                Table = TableItems.T_18001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnPancakePlates"),
            },
            new(TABLE_TYPE.SECOND, Places.Laid("CookiePlates"))
            {
                Table = TableItems.T_18002,
                Pieces = ["{table}"],
                Plates = Places.Laid("OnCookiePlates"),
            },
            new(TABLE_TYPE.THIRD, Places.Laid("AffogatoGlasses"))
            {
                Table = TableItems.T_18003,
                Pieces = ["{table}"],
                Plates = Places.Laid("OnAffogatoGlasses"),
                KeptLaid = new(B_18003) { Wobbles = true },
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            CashHeight = 90,
            NearPick = NearPick.None,
            LayerRules =
            [
                new("{name}_B")
                {
                    For = [S_18013, S_18014],
                    With = [S_18025],
                    Else = "{name}_A",
                },
            ],
        },
    };

    protected override void OnBuilt() =>
        InitFerrisWheel(ModelManager.Instance.m_ItemData.GetBonusLv(Own(InteriorItems.I_18003).Name()));

    /// <summary>Sets the Ferris wheel going, dressed by the level of its decor piece.</summary>
    protected virtual void InitFerrisWheel(int lv) => FerrisWheel.Instance.InitFerrisWheel(lv);

    /// <summary>A plate under a flaming torch stays where it is until the torch has done.</summary>
    protected override void Press(SceneObject? hit)
    {
        if (hit?.Get<Bowl>() is { } plate && TorchFlame.IsOn(plate))
            return;
        base.Press(hit);
    }
}
