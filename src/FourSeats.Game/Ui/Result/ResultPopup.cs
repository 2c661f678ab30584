/*
 * Init works out the StageResult, stores it for a normal stage, pays it and only then opens the
 * popup, so the figures and effects built here show what is already settled. CreatePopup fills the
 * window and adds a ResultTally; EndOpen starts its count and sends in the chef, whose callback is
 * HelperAct. These steps read the fields that Init sets, so the popup has to be opened through
 * Init.
 */
namespace FourSeats.Game.Ui;

/// <summary>Ends every stage: stores and pays the result at once, shows it, and leads back to the wheel.</summary>
public sealed partial class ResultPopup : Popup<ResultPopup>
{
    const float MentSeconds = 4;

    static readonly Color MasterInk = new(0.5098f, 0.098f, 0.098f);

    readonly PopupChef chef = new(new(-645.5f, -615.6f, 0), run: 400, order: 4);
    StageGift? gift;
    bool isPaid;
    bool isNonService;
    int tiaraScore;
    int addEnergy;
    int addExp;

    public StageResult Result { get; private set; } = new(0, 0, 0, 0, 0, []);

    protected override PopupFrame Frame { get; } =
        new("Screens/GameUI/ResultPopup", "Back") { Position = new(0, 20, 0) };

    static GameExtern Game => GameExtern.Instance;

    static JsonParse Tables => JsonParse.Instance;

    /// <summary>
    /// The count compared with is that of the current mode, and a stage beyond it is taken as last
    /// too.
    /// </summary>
    static bool IsLastStage =>
        Game.GetStage()
        >= (
            Game.IsMasterMode
                ? Tables.GetMasterStageCount(Game.m_AreaItem)
                : Tables.GetNormalStageCount(Game.m_AreaItem)
        );

    /// <returns>Whether the stage was passed.</returns>
    /// <exception cref="DataNotFoundException">The stage has no row. Nothing is stored, paid or opened.</exception>
    public bool Init(
        int receipts,
        int tip,
        int timeBonus,
        int tiara,
        int oldStars,
        int oldScore,
        int giftGems,
        int giftCoins,
        int giftTiara,
        bool notServed,
        int energy,
        int experience
    )
    {
        // A stage is paid once, however often it reports its end.
        if (isPaid)
            return Result.IsPassed;
        var stage = Game.IsMasterMode
            ? Tables.GetMasterStageSetting(Game.m_AreaItem, Game.m_MasterStage)
            : Tables.GetNormalStageSetting(Game.m_AreaItem, Game.m_Stage);
        // Set only after the lookup above, so that a lookup that throws leaves the stage unpaid
        // and a later Init can still pay it.
        isPaid = true;
        Result = new(receipts, tip, timeBonus, oldStars, oldScore, stage.Stars);
        // Null after a failed stage, or when all three amounts are zero. ShowMent may then speak,
        // and CreateButtons leaves the buttons in view instead of putting the box before them.
        gift = Result.IsPassed ? StageGift.Of(giftGems, giftCoins, giftTiara) : null;
        (isNonService, tiaraScore, addEnergy, addExp) = (notServed, tiara, energy, experience);
        if (Game.IsNormalMode)
            Result.Store(Game.m_Stage);
        Result.Pay(giftGems, giftCoins);
        Open();
        return Result.IsPassed;
    }

    protected override void CreatePopup()
    {
        LabelOf("title_name").Text = StartPopup.StageTitle();
        WriteFigures();
        ShowMent();
        // EndOpen and PayAgain look this component up on the popup, so it has to be added here,
        // before either runs.
        objPrefab.Add(new ResultTally(Result));
        CreateButtons();
        if (Result.IsPassed && IsLastStage)
            TellOfFullGameOnce();
    }

    protected override void EndOpen()
    {
        objPrefab.Require<ResultTally>().StartCounting();
        chef.ShowDoviz(this, HelperAct);
    }

    protected override void OnRelease()
    {
        // HelperAct leaves the chef in a looping motion, and the chef belongs to GameExtern rather
        // than to this popup, so it is put back to idle before it is hidden.
        Game.m_Doviz.SetDovizMotion(DOVIZ_MOTION.IDLE, loop: false);
        Game.m_Doviz.HideDoviz();
        Game.ClearSafeSlot();
    }

    void HelperAct()
    {
        IsOpenCompleted = true;
        var motion = Result.Stars switch
        {
            0 => DOVIZ_MOTION.FAIL,
            1 => DOVIZ_MOTION.STAR_1,
            2 => DOVIZ_MOTION.STAR_2,
            _ => DOVIZ_MOTION.STAR_3,
        };
        Game.m_Doviz.SetDovizMotion(motion, loop: true);
    }

    void WriteFigures()
    {
        Write("ReceiptsScore", "RESULT_RECEIPTS", Result.Receipts);
        Write("TipScore", "RESULT_TIPS", Result.Tip);
        Write("TimeBonusScore", "RESULT_TIME_BONUS", Result.TimeBonus);
        // Starts at 0 because ResultTally counts it up once the popup has opened.
        Write("TotalScore", "RESULT_TOTAL", 0);
        Write("TiaraScore", "RESULT_TIARA", tiaraScore, shown: !Game.IsNormalMode);
        Write("MyExp", "RESULT_EXPERIENCE", addExp, shown: addExp > 0);
        objPrefab.Require("AddEnergy").Active = addEnergy > 0;
        LabelOf("EnergyCnt").Text = $"+{addEnergy}";
    }

    void Write(string name, string captionKey, int figure, bool shown = true)
    {
        var label = LabelOf(name);
        label.Text = Extern.GetByTheThousands(figure);
        label.Object.Require<Label>("Caption").Text = Extern.GetMsg(captionKey);
        label.Object.Active = shown;
        if (Game.IsMasterMode)
            label.Color = MasterInk;
    }

    /// <summary>The chef says what would earn more, unless there is something to celebrate.</summary>
    void ShowMent()
    {
        if (Result.Stars >= ResultTally.AllStars || gift is not null)
            return;
        objPrefab.Require("MentBack").Active = true;
        // Stars are 0 to 2 here, so keys 0 to 2 serve a result flagged isNonService and keys 3 to
        // 5 the others: one star gives RESULT_MENT_1 or RESULT_MENT_4.
        SetMessage("MentBack", $"RESULT_MENT_{Result.Stars + (isNonService ? 0 : ResultTally.AllStars)}");
        After(MentSeconds, CloseMent);
    }

    void CloseMent() => objPrefab.Require("MentBack").Active = false;

    void TellOfFullGameOnce()
    {
        const string key = "First_Clear";
        // A missing preference reads as 1, which stands for not told yet; the 0 written below ends
        // it for later results.
        if (World.Preferences.GetInt(key, 1) != 1)
            return;
        PLDownloadPopup.Instance.Init();
        World.Preferences.SetInt(key, 0);
    }
}
