using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Steak;

/// <summary>Steaks are grilled to order and plated with sides and sauces; wine and onion rings go with them.</summary>
public class GrillShop(RestaurantDescription? variant = null) : Restaurant(variant ?? Description)
{
    /// <summary>This stage's hint picture is a step of its tutorial.</summary>
    const int DonenessHintStage = 1;

    /// <summary>This stage's hint picture follows its tutorial.</summary>
    const int OrderHintStage = 2;

    protected static readonly RestaurantDescription Description = new()
    {
        Hall = "GrillShopHall",
        Interior = "GrillShopInterior",
        FirstDecor = InteriorItems.I_3001,
        Music = SND.STEAK_BGM_SND,
        Switches = KitchenSounds.Effects,
        Machines =
        [
            new(M_3001, () => new Grill()),
            new(M_3002, () => new GrillWine()) { OnePerSlot = true },
            new(M_3003, () => new FriedOnion()) { Row = new(TABLE_TYPE.SECOND, Places.Laid("Onions")) },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Mats"))
            {
                Table = TableItems.T_3001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnMats"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            NearPick = NearPick.All,
            ExactTutorialTarget = false,
            TutorialGarbage = S_3005,
        },
    };

    /// <summary>Whether hint pictures open in the first stages.</summary>
    protected virtual bool ShowsHints => true;

    protected internal override void OnTutorialEnded()
    {
        if (ShowsHints && GameExtern.Instance.m_Stage == OrderHintStage)
            ShowImageShot();
    }

    protected internal override void OnHintClosed(int hintId)
    {
        if (ShowsHints && hintId == DonenessHintStage)
            TutorialManager.Existing?.NextStep();
    }
}
