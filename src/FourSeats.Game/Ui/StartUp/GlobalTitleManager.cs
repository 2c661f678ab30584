/*
 * Drives the title as a chain of steps, all entered through SetStep. OnCreate enters INIT, and
 * each loading step enters the next, except that JSON_PARSE_INIT goes on through the
 * DoneLoadStaticFile callback. The terms step passes straight through if they were accepted
 * before, and otherwise waits for the popup. The touch screen step creates m_TouchObj, which
 * Update takes as the sign that a press may enter GO_WORLD and open the stage wheel.
 */
namespace FourSeats.Game.Ui;

/// <summary>The title: loads what the game needs step by step, then waits for a press and opens the stage wheel.</summary>
public sealed partial class GlobalTitleManager : Singleton<GlobalTitleManager>, ISceneSound
{
    const float MusicDelay = 0.1f;

    /// <summary>A start that is still loading after this long shows its step, so that a player sees it is not stuck.</summary>
    const float SlowStartSeconds = 1;

    Label? m_labelTitleProcStep;
    SceneObject? m_TouchObj;
    Sound? m_bgm;

    public E_TITLE_STEP m_nowTitleStep { get; private set; }

    /// <summary>
    /// Steps nest: INIT calls SetStep for EXTERN_INIT before its own call has returned. The lines
    /// after the switch therefore run once per call, innermost first.
    /// </summary>
    public void SetStep(E_TITLE_STEP step)
    {
        m_nowTitleStep = step;
        switch (step)
        {
            case E_TITLE_STEP.INIT:
                Init();
                SetStep(E_TITLE_STEP.EXTERN_INIT);
                break;
            case E_TITLE_STEP.EXTERN_INIT:
                Extern.InitVariable();
                SetStep(E_TITLE_STEP.JSON_PARSE_INIT);
                break;
            case E_TITLE_STEP.JSON_PARSE_INIT:
                // The chain pauses here until the parser calls DoneLoadStaticFile; progress goes
                // to UpdateFileLoadPercent.
                JsonParse.Instance.InitJsonParse(UpdateFileLoadPercent, DoneLoadStaticFile);
                break;
            case E_TITLE_STEP.LOAD_STAGE:
                LoadStage();
                SetStep(E_TITLE_STEP.CHECK_TERMS);
                break;
            case E_TITLE_STEP.CHECK_TERMS:
                CheckTerms();
                break;
            case E_TITLE_STEP.CREATE_TOUCH_SCREEN:
                CreateTouchScreen();
                break;
            case E_TITLE_STEP.GO_WORLD:
                GoWorld();
                break;
        }
        // Reads the field and not the parameter, so an outer call that finishes late still writes
        // the latest step. While the tables load this gives "(3/7)".
        m_labelTitleProcStep?.Text = $"({(int)m_nowTitleStep}/{(int)E_TITLE_STEP.GO_WORLD})";
        if (!IsLoading)
            m_labelTitleProcStep?.Object.Active = false;
    }

    /// <summary>The steps before the terms load what the game needs; the rest wait for the player.</summary>
    bool IsLoading => m_nowTitleStep < E_TITLE_STEP.CHECK_TERMS;

    public void DoneLoadStaticFile() => SetStep(E_TITLE_STEP.LOAD_STAGE);

    public void PlayBgm() => m_bgm = Sound.Play(SND.TITLE_SND, music: true);

    /// <summary>
    /// Does nothing until PlayBgm has run, which Init delays by MusicDelay.
    /// </summary>
    public void PauseBgm() => m_bgm?.Pause();

    public void ResumeBgm() => m_bgm?.Resume();

    void ISceneSound.PauseSound() => PauseBgm();

    void ISceneSound.ResumeSound() => ResumeBgm();

    protected override void OnCreate() => SetStep(E_TITLE_STEP.INIT);

    protected override void Update()
    {
        // The prompt exists only once the touch screen step has run, so earlier presses are
        // ignored, as are presses while a popup is showing.
        if (m_TouchObj is null || !World.Input.Pressed || PopupUIManager.Instance.IsShowPopup())
            return;
        SetStep(E_TITLE_STEP.GO_WORLD);
        m_TouchObj.Destroy();
        m_TouchObj = null;
    }

    void Init()
    {
        World.Resources.Instantiate("Prefabs/Title/Title_Sushi");
        var info = World.Resources.Instantiate("Screens/Title/Info", World.UiRoot);
        m_labelTitleProcStep = info.Require<Label>("Label_proc_step");
        m_labelTitleProcStep.Object.Active = false;
        // IsLoading is read when the second is up, not now, so a start that has reached the terms
        // by then never shows the label.
        After(SlowStartSeconds, () => m_labelTitleProcStep.Object.Active = IsLoading);
        info.Require("en").Active = true;
        info.Require("Version").Add<TitleVerInfo>();
        GameSetting.Instance.Init();
        MediationAdsMgr.Instance.init();
        After(MusicDelay, PlayBgm);
    }

    void LoadStage()
    {
        JsonParse.Instance.LoadStages();
        ShareCountCheck();
        GameSetting.Instance.SetCurWorld(WORLD.FIRST_WORLD);
    }

    /// <summary>The day's shares start over at midnight UTC.</summary>
    void ShareCountCheck()
    {
        var config = Config.Instance;
        // The comparison must come before the new join date is stored. A last join at 23:50 UTC
        // yesterday lies before today's date and clears the count; one at 00:10 today does not.
        if (config.LastJoinDateUTC < World.Clock.GetUtcNow().Date)
            config.TodayShareCount = 0;
        config.SetLastJoinDateUTC();
    }

    void CheckTerms()
    {
        if (Config.Instance.AcceptTerms)
        {
            SetStep(E_TITLE_STEP.CREATE_TOUCH_SCREEN);
            return;
        }
        // The callback stores the acceptance before it goes on, so the next start skips the popup.
        TermsPopup.Instance.Init(() =>
        {
            Config.Instance.AcceptTerms = true;
            SetStep(E_TITLE_STEP.CREATE_TOUCH_SCREEN);
        });
    }

    void CreateTouchScreen()
    {
        const float PulseSeconds = 0.8f;

        GameSetting.Instance.ReleaseCheck(true);
        // This step can be entered more than once, so an earlier prompt is removed first.
        m_TouchObj?.Destroy();
        m_TouchObj = World.Resources.Instantiate("Screens/UI/TouchScreenUI", World.UiRoot);
        var prompt = m_TouchObj.Require<Label>();
        prompt.Text = Extern.GetMsg("TOUCH_SCREEN");
        prompt.Object.ScaleTo(new(1.06f), PulseSeconds).With(Ease.InOut).PingPong();
    }

    static void GoWorld()
    {
        var area = GameExtern.Instance.m_AreaItem = RestaurantCatalog.StartArea;
        // Without level data for the start area the title stays, and no scene is opened.
        if (!JsonParse.Instance.TryLoadStageLevel(area))
            return;
        GameSetting.Instance.SetCurWorld((WORLD)RestaurantRecord.Of(area).World);
        ModelManager.Instance.m_StageModel.LoadLocalData(area);
        Extern.GoScene(SCENE.CIRCLE_STAGE, SCENE.TITLE);
    }
}
