/*
 * Builds the button groups around the stage wheel and sends their clicks to popups or to the gem
 * payout. Init makes the centre, right and left groups in turn, and InitCenterUI builds the
 * kitchen list first because the new mark and the maximum check search it. The labels and the new
 * icon are null until InitCenterUI has stored them, and code that sets them skips a null. The
 * percentages are worked out afresh at each call, while the kitchen list stays as it was built.
 */
namespace FourSeats.Game.Ui;

/// <summary>The buttons around the stage wheel: upgrades, recipes, options, sharing and gems for an advert.</summary>
public sealed class StageMenuUI : Singleton<StageMenuUI>
{
    /// <summary>
    /// Goes both to the effect and to the balance in PayGems, so the two agree.
    /// </summary>
    const int AdvertGems = 3;

    readonly RewardedAdvert advert = new(CompensationAdsType.AD_1001);
    List<UPGRADE_CELL_INFOMATION> kitchen = [];
    Label? labelKitchenPer;
    Label? labelInteriorPer;
    SceneObject? objKitchenNewIcon;
    bool m_bRunDestory;

    static AreaItems Area => GameExtern.Instance.m_AreaItem;

    /// <summary>
    /// Read anew at each use, so a popup gets the stage as it is at the click, not as it was at
    /// Init.
    /// </summary>
    static int TryStage => ModelManager.Instance.m_StageModel.GetNormalTryStage();

    public void Init()
    {
        InitCenterUI();
        InitRightUI();
        InitLeftUI();
    }

    /// <summary>
    /// Nothing refreshes the label by itself: call this again after the percentage has changed.
    /// </summary>
    public void SetKitchenPercent() =>
        labelKitchenPer?.Text = $"{GameExtern.Instance.GetKitchenPercent(Area)}%";

    public void SetInteriorPercent() =>
        labelInteriorPer?.Text = $"{GameExtern.Instance.GetInteriorPercent(Area)}%";

    /// <summary>An item's first offer in the kitchen, as it was when the menu opened.</summary>
    public UPGRADE_CELL_INFOMATION? GetUpgradeCellInfo(string id) => kitchen.Find(cell => cell.ID == id);

    /// <summary>
    /// An id that is not in the list gives null, which does not match the pattern, so the answer is
    /// false.
    /// </summary>
    public bool CheckMaxUpgradeCell(string id) => GetUpgradeCellInfo(id) is { IsMax: true };

    /// <summary>Whether something that can be upgraded has come into the kitchen since a stage.</summary>
    public bool IsNewMark_Kitchen(int lastLookedStage) =>
        kitchen.Exists(cell =>
            cell.OpenStage > lastLookedStage && cell.OpenStage <= TryStage && !CheckMaxUpgradeCell(cell.ID)
        );

    public void ClickKitchen()
    {
        GameLog.Instance.logEventSingleParam("GA_upgrade_kitchen");
        // Hides the icon only. Whether it shows at the next InitCenterUI depends on
        // m_UpgradeLookStage, which this class reads but does not write.
        objKitchenNewIcon?.Active = false;
        UpgradePopup.Instance.Init(UPGRADE_TAP_KIND.Kitchen, tutorial: false, TryStage);
    }

    public void ClickInterior()
    {
        GameLog.Instance.logEventSingleParam("GA_upgrade_interior");
        UpgradePopup.Instance.Init(UPGRADE_TAP_KIND.Interior, tutorial: false, TryStage);
    }

    public void ClickRecipe() => RecipesPopup.Instance.Init();

    /// <summary>There is no map to leave for, so this is only heard, and only once.</summary>
    public void ClickExit()
    {
        if (m_bRunDestory)
            return;
        m_bRunDestory = true;
        Sound.Play(SND.SELECT_BT_SND);
        Debug.Log("The stage menu's exit was clicked.");
    }

    /// <summary>
    /// Adds the action to those the button already has, so binding one button twice would run both.
    /// The button's object is returned for callers that go on to animate, hide or move it.
    /// </summary>
    static SceneObject Bind(SceneObject group, string name, string captionKey, Action action)
    {
        var button = group.Require<Button>(name);
        button.Clicked += action;
        button.Object.Require<Label>("Label_name").Text = Extern.GetMsg(captionKey);
        return button.Object;
    }

    SceneObject Group(string side) =>
        World.Resources.Instantiate($"Screens/StageUI/StageMenu{side}", World.UiRoot);

    void MakeUpgradeList() => kitchen = UpgradeOffers.Kitchen(Area);

    void InitCenterUI()
    {
        // Has to come before IsNewMark_Kitchen below, which would otherwise search an empty list
        // and find nothing new.
        MakeUpgradeList();
        var group = Group("Center");
        Bind(group, "KitchenBtn", "STAGE_SCREEN_TEXT5", ClickKitchen)
            .Add(
                new DriftingButton(
                    group.Require<Sprite>("KitchenLine"),
                    radius: new(50, 30),
                    period: 13,
                    startAngle: 0
                )
            );
        // The periods differ (13 and 15) and the start angles are opposite (0 and 180), so the two
        // buttons do not drift in step.
        Bind(group, "InteriorBtn", "STAGE_SCREEN_TEXT6", ClickInterior)
            .Add(
                new DriftingButton(
                    group.Require<Sprite>("InteriorLine"),
                    radius: new(60, 10),
                    period: 15,
                    startAngle: 180
                )
            );
        labelKitchenPer = group.Require<Label>("KitchenPer");
        labelInteriorPer = group.Require<Label>("InteriorPer");
        objKitchenNewIcon = group.Require("KitchenNewIcon");
        // With a last look at stage 4 and a try stage of 7, an item that opens at 5, 6 or 7 lights
        // the icon, unless its first entry in the list is at its maximum. Items of stages 4 and 8
        // do not.
        objKitchenNewIcon.Active = IsNewMark_Kitchen(Config.Instance.m_UpgradeLookStage[Area]);
        // Both setters pass over a null label in silence, so they must follow the lines that store
        // the labels.
        SetKitchenPercent();
        SetInteriorPercent();
    }

    void InitRightUI()
    {
        var group = Group("Right");
        Bind(group, "FriendBtn", "STAGE_MENU_SHARE", () => FriendSharePopup.Instance.Init());
        // The click itself pays nothing: PayGems is handed to the advert as a callback and runs
        // only when that is called.
        Bind(group, "AdsBtn", "STAGE_MENU_GEMS", () => advert.Show(() => PayGems(group.Require("AdsBtn"))));
    }

    void InitLeftUI()
    {
        var group = Group("Left");
        var recipes = Bind(group, "RecipeBtn", "STAGE_MENU_RECIPES", ClickRecipe);
        var moreToCook = Bind(
            group,
            "LinkButton",
            "STAGE_MENU_MORE_TO_COOK",
            () => PLDownloadPopup.Instance.Init()
        );
        Bind(group, "OptionBtn", "STAGE_MENU_OPTIONS", () => OptionPopup.Instance.Init());
        if (!GameExtern.Instance.CWorld)
            return;
        // The night restaurants keep no recipe book; "More to cook" takes its corner.
        recipes.Active = false;
        moreToCook.LocalPosition = recipes.LocalPosition;
    }

    static void PayGems(SceneObject button)
    {
        GameExtern.Instance.CreateInGameMoneyEffect("Gem", AdvertGems, Vector3.Zero, button);
        // UpdateUserMoney is given no amount, so the balance has to change before it is called.
        ModelManager.Instance.m_UserData.Update(gem: AdvertGems, coin: 0);
        UserMoneyUI.Instance.UpdateUserMoney(animated: true);
        Sound.Play(SND.MONEY_GET_SND);
    }
}
