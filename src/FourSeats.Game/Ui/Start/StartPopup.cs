/*
 * Prepares a stage start, with a separate look for master mode. CreatePopup fills in the record,
 * binds the buttons and creates the item slots; EndOpen then brings on the guest card and the
 * helper. A start runs from ClickStart, past an advert if one is due, through UseItemsAndStart to
 * StartGame, which closes the popup by way of ClickClose. Two flags steer this:
 * isWaitServerResponse blocks input, and isGoGame makes the close lead into the game scene.
 */
namespace FourSeats.Game.Ui;

/// <summary>Shows a stage's best result, its new guest and the play items, and starts the stage.</summary>
public sealed partial class StartPopup : Popup<StartPopup>
{
    /// <summary>Every so many starts an interstitial advert comes first.</summary>
    const int StartsPerAdvert = 3;
    const int StarCount = 3;
    const float GemStagger = 0.3f;

    readonly PopupChef chef = new(new(-645.5f, -588.09f, 0), run: 500, order: 3);
    /// <summary>
    /// Null until CreatePopup has run, which is why the equip methods check for it.
    /// </summary>
    StartItemSlots? slots;

    /// <summary>A start is under way, and waits for an advert or a server.</summary>
    bool isWaitServerResponse;
    /// <summary>
    /// Set by StartGame and read by ClickClose to choose the way out.
    /// </summary>
    bool isGoGame;

    protected override PopupFrame Frame { get; } =
        new("Screens/StageUI/StartPopup", "Back") { Position = new(0, Game.IsMasterMode ? 20 : -30, 0) };

    static GameExtern Game => GameExtern.Instance;

    bool TakesInput => IsOpen && !isWaitServerResponse;

    /// <summary>The heading of the current stage, such as "Stage 7".</summary>
    public static string StageTitle() =>
        $"{Extern.GetMsg(Game.IsNormalMode ? "STAGE_START_TEXT2" : "MASTER_TEXT1")} {Game.GetStage()}";

    public void Init() => Open();

    public void ClickStart()
    {
        if (!TakesInput)
            return;
        PlaySelectSound();
        // The counter goes up before the test: counts 1 and 2 start directly, 3 shows an advert
        // first, and 4 and 5 start directly again.
        if (++Config.Instance.GameCount % StartsPerAdvert != 0)
        {
            UseItemsAndStart();
            return;
        }
        // The lock holds until the advert's callback reaches StartGame, so a second press
        // meanwhile does nothing.
        isWaitServerResponse = true;
        MediationAdsMgr.Instance.showInterstitialAdForCompensation(
            CompensationAdsType.AD_1004,
            null,
            UseItemsAndStart
        );
    }

    public void StartGame()
    {
        ItemManager.Instance.TempEquipItem = false;
        (isWaitServerResponse, isGoGame) = (false, true);
        // The wait flag has to be cleared before this call, or ClickClose would return without
        // closing.
        ClickClose();
    }

    /// <summary>Unlike the other popups, this one stays on the stack while it closes, so that no stage is picked meanwhile.</summary>
    public override void ClickClose()
    {
        if (!TakesInput)
            return;
        IsClosing = true;
        UserMoneyUI.Existing?.UpdateUserMoney(animated: false);
        PlaySelectSound();
        // On the way to the game there is no closing animation, and Release is not called from
        // here.
        if (isGoGame)
        {
            Extern.GoScene(SCENE.GAME);
            return;
        }
        chef.SlideOut();
        PopupUIManager.Instance.StartCloseShow_GrowEdge(widgetBg, Release);
    }

    public void AutoEquip()
    {
        if (!isWaitServerResponse)
            slots?.AutoEquip();
    }

    public void AutoEquipButtonCheck() => slots?.AutoEquipButtonCheck();

    protected override void CreatePopup()
    {
        var stages = ModelManager.Instance.m_StageModel;
        var record = Game.IsMasterMode
            ? stages.GetMasterStage(Game.m_MasterStage)
            : stages.GetNormalStage(Game.m_Stage);
        LabelOf("StageNumber").Text = StageTitle();
        LabelOf("MyScore").Text = Extern.GetByTheThousands(record.SCORE);
        SetMessage("MyScore (1)", "STAGE_START_TEXT1");
        SetMessage("StartBtn", "STAGE_START_BUTTON");
        ShowStars(record.STAR);
        if (Game.IsMasterMode)
            DressForMasterMode();

        Bind("CloseBtn", ClickClose);
        var start = Bind("StartBtn", ClickStart);
        if (Game.m_Stage == 1)
            Figures.PointHand(start.Object);
        slots = new(objPrefab);
    }

    protected override void EndOpen() => CreateHelper();

    protected override void OnRelease()
    {
        StartVisitorInfoUI.Existing?.Release();
        // The helper is first shown in EndOpen, so a popup released before that has none to hide.
        if (chef.objDoviz is not null)
            Game.m_Doviz.HideDoviz();
    }

    /// <summary>Each star that is still to be earned shows the gem that it pays.</summary>
    void ShowStars(int earned)
    {
        objPrefab.Require(Game.IsMasterMode ? "StarNormalSkel" : "StarMasterSkel").Active = false;
        if (earned > 0)
            objPrefab
                .Require<ClipPlayer>(Game.IsMasterMode ? "StarMasterSkel" : "StarNormalSkel")
                .Play($"wait_star{earned}", loop: true);
        for (var star = 0; star < StarCount; star++)
        {
            var gem = objPrefab.Require<ClipPlayer>($"GamSkel_{star}");
            // With one star earned in normal mode, gem 0 is hidden and gems 1 and 2 show, their
            // clips starting after 0.3 and 0.6 seconds. Master mode hides all three.
            gem.Object.Active = star >= earned && !Game.IsMasterMode;
            After(star * GemStagger, () => gem.Play("wait", loop: true));
        }
    }

    void DressForMasterMode()
    {
        objPrefab.Require<Sprite>("Bg").SetSprite("box_r_1");
        objPrefab.Require<Sprite>("Bg_1").SetSprite("box_r_3");
        objPrefab.Require<Sprite>("Sprite_item_text").SetSprite("master_box4");
        objPrefab.Require<Sprite>("CloseBtn").SetSprite("btn_b_1_x");
    }

    void CreateHelper()
    {
        // Master mode introduces the same guest for each stage. Otherwise the card appears from
        // stage 2 on, and only if the stage's OpenGuest has an entry, of which the first is used.
        if (Game.IsMasterMode)
            StartVisitorInfoUI.Instance.Init(GuestItems.C_0008, Depth);
        else if (
            Game.m_Stage > 1
            && JsonParse.Instance.GetNormalStageSetting(Game.m_AreaItem, Game.m_Stage).OpenGuest
                is [var guest, ..]
        )
            StartVisitorInfoUI.Instance.Init(guest, Depth);

        chef.ShowDoviz(this, HelperAct);
        Game.m_Doviz.SetDovizMotion(DOVIZ_MOTION.IDLE, loop: true);
    }

    void HelperAct() => IsOpenCompleted = true;

    void UseItemsAndStart()
    {
        // The equipped items are handed over and applied before StartGame, because that call
        // already leaves for the game scene.
        Game.SetUseItemIDs(ItemManager.Instance.EquipItemIds);
        Game.ApplyItemLocal();
        StartGame();
    }
}
