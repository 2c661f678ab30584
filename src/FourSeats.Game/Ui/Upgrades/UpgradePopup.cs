/*
 * Runs the upgrade window: two tabs of offer cards over one shared scroll view. Init stores what
 * to show and opens the window; CreatePopup then makes both tabs without cards, and EndOpen starts
 * CreateScroll for the chosen one. The other tab gets its cards on its first click, which IsBuilt
 * tracks. Closing records how far the player has looked, and HandOn may lead on to the pre-stage
 * popup.
 */
namespace FourSeats.Game.Ui;

/// <summary>Where coins and gems buy better machines, ingredients and decor for the current restaurant.</summary>
public sealed partial class UpgradePopup : Popup<UpgradePopup>
{
    /// <summary>The room before the first card and after the last.</summary>
    const float ListMargin = 25;

    UpgradeTab[] tabs = [];
    UPGRADE_TAP_KIND iCurTapKind;
    bool isTutorial;
    int focusStage;

    /// <summary>What has come into the kitchen after this stage is marked as new.</summary>
    int lastLookStage;

    /// <summary>An upgrade is under way, and every click is refused.</summary>
    bool isWaitServerResponse;

    protected override PopupFrame Frame { get; } =
        new("Screens/StageUI/UpgradePopup") { Position = new(0, -58.63f, 0) };

    static GameExtern Game => GameExtern.Instance;

    bool TakesInput => IsOpen && !isWaitServerResponse;

    ScrollView _UIScrollView => objPrefab.Require<ScrollView>();

    /// <summary>
    /// Indexes by the enum's value, so CreatePopup must list the tabs in that order: Kitchen at 0,
    /// Interior at 1.
    /// </summary>
    UpgradeTab CurrentTab => tabs[(int)iCurTapKind];

    public void Init(UPGRADE_TAP_KIND tab, bool tutorial, int stage)
    {
        // Once the tabs exist a further call is ignored, arguments included. The fields are set
        // before Open() because building the tabs reads them.
        if (tabs.Length > 0)
            return;
        (iCurTapKind, isTutorial, focusStage) = (tab, tutorial, stage);
        lastLookStage = Config.Instance.m_UpgradeLookStage[Game.m_AreaItem];
        UserMoneyUI.Existing?.UpdateUserMoney(animated: true);
        Open();
        Sound.Play(SND.UPGRADE_BT_SND);
    }

    public void ClickKitchenTap() => ClickTab(UPGRADE_TAP_KIND.Kitchen);

    public void ClickInteriorTap() => ClickTab(UPGRADE_TAP_KIND.Interior);

    public override void ClickClose()
    {
        if (!TakesInput)
            return;
        // Offers up to this stage stop counting as new from the next Init on; this visit keeps the
        // lastLookStage it began with.
        Config.Instance.SetUpgradeLookStage(
            Game.m_AreaItem,
            ModelManager.Instance.m_StageModel.GetNormalTryStage()
        );
        Close(HandOn);
        StageMenuUI.Existing?.SetKitchenPercent();
        StageMenuUI.Existing?.SetInteriorPercent();
        CircleManager.Existing?.ShowStageHand();
        PlaySelectSound();
    }

    protected override void CreatePopup()
    {
        var kitchen = UpgradeOffers.Kitchen(Game.m_AreaItem);
        tabs =
        [
            new(UPGRADE_TAP_KIND.Kitchen, objPrefab, kitchen),
            new(UPGRADE_TAP_KIND.Interior, objPrefab, UpgradeOffers.Interior(Game.m_AreaItem)),
        ];
        Bind("CloseBtn", ClickClose);
        Bind("KitchenTapBtn", ClickKitchenTap);
        Bind("InteriorTapBtn", ClickInteriorTap);
        SetMessage("KitchenLabel", "STAGE_SCREEN_TEXT12");
        SetMessage("InteriorLabel", "STAGE_SCREEN_TEXT13");
        objPrefab.Require("new_kitchen").Active = kitchen.Exists(IsNew);
        objPrefab.Require("ScrollBar").Add(new ScrollBar(_UIScrollView));
        EnableTabs(false);
        ShowCurrentTab();
    }

    protected override void EndOpen()
    {
        base.EndOpen();
        StartRoutine(CreateScroll(CurrentTab));
    }

    /// <summary>
    /// With lastLookStage at 5, an offer of level 1 that opens at stage 6 is new, and one from
    /// stage 5 is not.
    /// </summary>
    bool IsNew(UPGRADE_CELL_INFOMATION offer) => offer.Lv > 0 && offer.OpenStage > lastLookStage;

    void ClickTab(UPGRADE_TAP_KIND kind)
    {
        if (!TakesInput)
            return;
        iCurTapKind = kind;
        ShowCurrentTab();
        if (!CurrentTab.IsBuilt)
            StartRoutine(CreateScroll(CurrentTab));
        PlaySelectSound();
    }

    void EnableTabs(bool enabled) => Array.ForEach(tabs, tab => tab.Button.Enabled = enabled);

    void EnableScrolling(bool enabled) => _UIScrollView.Enabled = enabled;

    void ShowCurrentTab()
    {
        foreach (var tab in tabs)
            tab.Show(chosen: tab == CurrentTab);
        // Counts offers, not cards made so far, so the list has its full length from the start: 10
        // offers in cells 200 wide give 2050.
        _UIScrollView.ContentLength = CurrentTab.Offers.Count * CurrentTab.Grid.Cell.X + 2 * ListMargin;
        _UIScrollView.ResetPosition();
    }

    /// <summary>Makes one card a step, into the grid of this tab whichever tab is chosen meanwhile.</summary>
    IEnumerable<Wait> CreateScroll(UpgradeTab tab)
    {
        // Set before the first card, so that a return to this tab while its cards are still coming
        // starts no second run.
        tab.IsBuilt = true;
        var isKitchen = tab.Kind == UPGRADE_TAP_KIND.Kitchen;
        foreach (var offer in tab.Offers)
        {
            UpgradeCell.Create(offer, tab.Grid.Object, isKitchen && IsNew(offer), ClickUpgrade);
            tab.Grid.Reposition();
            tab.Texts.Fit();
            yield return Wait.NextStep;
        }
        EnableTabs(true);
        if (isTutorial && isKitchen)
            HoldOnTutorialCard();
    }

    void HoldOnTutorialCard()
    {
        // The kitchen's cards are all made by now, so the bar moves over the finished list before
        // scrolling is switched off.
        objPrefab.Require<ScrollBar>().Value = focusStage switch
        {
            4 => 0.79f,
            2 => 0.2f,
            _ => 0,
        };
        EnableScrolling(false);
    }

    /// <summary>After a retry the player came here on the way to the stage.</summary>
    void HandOn()
    {
        Release();
        if (!Game.m_IsStartPopup)
            return;
        // Cleared first, so the hand-on happens once. In ranking mode the mark goes too, but no
        // popup follows.
        Game.m_IsStartPopup = false;
        if (Game.m_GameMode != GameMode.RANKING)
            StartPopup.Instance.Init();
    }
}
