using static FourSeats.Game.Data.InteriorItems;
using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.SeaFood;

/// <summary>
/// A harbour fish house on the quay: fish and lobster off the charcoal grill, octopus, lobster and mussels boiled in
/// pots, chowder by the bowl, oysters opened by the box as fast as they go, and a glass of white wine.
/// </summary>
public sealed class SeaFoodShop() : Restaurant(Description)
{
    /// <summary>The seconds after the build when the quay comes to life: the gulls, the boats and the drip of the nets.</summary>
    const float InteriorWakes = 4;

    /// <summary>The stages that ask for a hint picture while they have no star.</summary>
    static readonly int[] HintStages = [7, 12];

    static readonly RestaurantDescription Description = new()
    {
        Hall = "SeaFoodShopHall",
        Interior = "SeaFoodShopInterior",
        FirstDecor = I_14001,
        Music = SND.SEAFOOD_BGM_SND,
        // Only the wine glasses go quiet with the effects switch.
        Switches = new() { WithEffects = [M_14005] },
        Sources = [() => new SeaFoodSkelUI(StuffItems.S_14025), () => new SeaFoodSkelUI(StuffItems.S_14027)],
        Machines =
        [
            new(M_14001, () => new SeaFoodGrillManager()) { ShowsLocked = true },
            new(M_14002, () => new SeaFoodPotManager()) { ShowsLocked = true },
            new(M_14003, () => new OysterManager()) { ShowsLocked = true },
            new(M_14004, () => new SeaFoodStew()) { Row = new(TABLE_TYPE.SECOND, Places.Laid("StewTable")) },
            new(M_14005, () => new SeaFoodWine()) { OnePerSlot = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                Table = TableItems.T_14001,
                Pieces = ["{table}"],
                Plates = Places.Laid("OnMainTable"),
            },
            new(TABLE_TYPE.THIRD, Places.Laid("SteamedTable"))
            {
                Table = TableItems.T_14002,
                Pieces = ["{table}"],
                Plates = Places.Laid("OnSteamedTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 100 },
    };

    static ItemModel Levels => ModelManager.Instance.m_ItemData;

    protected override void OnBuilt() => After(InteriorWakes, LoadSeaFoodInterior);

    protected override void OnPlayStarted()
    {
        var stage = GameExtern.Instance.m_Stage;
        if (HintStages.Contains(stage) && m_Model.m_StageModel.GetNormalStage(stage).STAR == 0)
            ShowImageShot();
    }

    /// <summary>The drip from the nets, and the pieces of decor that move, each as many as its level.</summary>
    void LoadSeaFoodInterior()
    {
        if (Has("WaterDrop"))
            Make("WaterDrop");
        LoadSkelInterior(Levels.GetPlaytimeLv(Own(I_14001).Name()), I_14001);
        LoadSkelInterior(Levels.GetBonusLv(Own(I_14003).Name()), I_14003);
        LoadSkelInterior(Levels.GetPlaytimeLv(Own(I_14004).Name()), I_14004);
        LoadSkelInterior(Levels.GetWaittimeLv(Own(I_14005).Name()), I_14005);
    }

    /// <summary>Pieces 1 to the level; the nets and the buoys at the top level swap their second piece for a finer one.</summary>
    void LoadSkelInterior(int level, InteriorItems decor)
    {
        for (var piece = 1; piece <= level; piece++)
        {
            if (level == 4 && piece == 2 && decor is I_14001 or I_14004)
                continue;
            var name = $"{Own(decor).Name()}_{piece}_Prefab";
            if (Has(name))
                Make(name).Add<SeaFoodSkelInterior>().InitSeaFoodSkelInterior();
        }
    }

    bool Has(string template) => World.Resources.FindTemplate($"Area/{Area.Name()}/{template}") is not null;
}
