namespace FourSeats.Game.Stage;

/// <summary>The HUD of a running stage. It drives the clock and the guests' arrivals, and owns the pause button.</summary>
public sealed class GameInterface : Component, IBackKeyHandler
{
    const int NextIcons = 4;
    const int CookingWorldNextIcons = 3;

    /// <summary>The HUD's sprite that shows the restaurant's emblem.</summary>
    internal const string EmblemName = "ShopIcon";

    /// <summary>The object that the guests waiting their turn queue beside: the emblem, or the Cooking World's gauge.</summary>
    internal static string DoorName =>
        GameExtern.Instance.m_GameMode == GameMode.COOKING_WORLD ? GaugeName : EmblemName;

    const string GaugeName = "ShopGauge";

    readonly GameManager stage;
    readonly StageClock clock;
    readonly ArrivalQueue arrivals;
    readonly CoinBar coins;
    readonly ItemFlights flights;
    readonly ProgressBar? m_CheckBar;
    readonly bool inCookingWorld;
    float m_RealPlayTimeForCW;

    internal GameInterface(GameManager stage, SceneObject hud)
    {
        var (game, setting) = (GameExtern.Instance, GameManager.Setting);
        this.stage = stage;
        inCookingWorld = game.m_GameMode == GameMode.COOKING_WORLD;

        var seconds = JsonParse.Instance.PlayTimeCorrection(game.m_AreaItem, setting?.Playtime ?? 0);
        Warning = new LowTimeWarning();
        clock = new StageClock(
            stage,
            hud,
            Warning,
            seconds + stage.GetInteirorValue(UpgradeAttribute.PlayTime)
        );

        var emblem = hud.Require<Sprite>(EmblemName);
        emblem.Picture = World.Resources.LoadPicture($"World/{game.GetAreaString()}");
        arrivals = new ArrivalQueue(
            hud,
            inCookingWorld ? hud.Require(GaugeName) : emblem.Object,
            setting?.NextGenTime ?? 0,
            inCookingWorld ? CookingWorldNextIcons : NextIcons
        );
        coins = new CoinBar(hud, game.CWorld ? "LunyCount" : "Coin", inCookingWorld ? null : setting);
        flights = new ItemFlights(stage.Trails, hud, clock, arrivals);

        hud.Require<Button>("PauseBtn").Clicked += ClickPauseBtn;
        m_CheckBar = hud.Find<ProgressBar>("CheckBg");
        m_CheckBar?.Object.Active = Master.IsCreatedInstance;
        UpdateCoin();
    }

    /// <inheritdoc cref="ArrivalQueue.NextSeat"/>
    public int? NextSeat => arrivals.NextSeat;

    /// <summary>The seconds played.</summary>
    public float m_PlayTime => clock.Elapsed;

    /// <summary>The seconds that the stage lasts, with what decor and items add.</summary>
    public float m_MaxPlayTime => clock.Length;

    internal LowTimeWarning Warning { get; }

    /// <summary>Where the clock stands, for what flies to it.</summary>
    public Vector2 ClockPlace => clock.Display.Place;

    /// <summary>The whole seconds left.</summary>
    public int GetRemainingTime() => (int)clock.Remaining;

    public bool CheckTimeOver() => GetRemainingTime() < 1;

    /// <summary>The whole seconds spent in a Cooking World stage, its tutorial's first guest included.</summary>
    public int GetRealTimeForCW() => (int)m_RealPlayTimeForCW;

    public void AddPlayTime(int seconds) => clock.GiveBack(seconds);

    public void ZeroTimeBonus() => clock.RunOut();

    public void DeleteWarning() => Warning.DeleteWarning();

    public void UpdateCoin() => coins.Show(stage.m_TotalCoin);

    public void ClickPauseBtn()
    {
        if (stage.m_bPause || CheckTimeOver() || PausePopup.IsCreatedInstance)
            return;
        PausePopup.Instance.Init(new PausedStage(stage, CustomerManager.Instance));
        stage.GameManagerPauseGame();
    }

    public void OnBackKey() => ClickPauseBtn();

    protected override void Update()
    {
        if (stage.m_bPause)
            return;
        flights.Step();
        m_CheckBar?.Value = stage.GetCheckScorePercent();
        if (!clock.IsStarted || ImageTutorialManager.IsShowing)
            return;
        if (stage.m_bGameOver)
        {
            clock.CountBonusSecond();
            return;
        }
        if (inCookingWorld && !arrivals.IsHeldBack)
            m_RealPlayTimeForCW += World.DeltaTime;
        if (TutorialManager.Existing is not { m_IsTutorial: true })
            clock.Step();
        if (!stage.m_bTimeOver)
            arrivals.CheckAddCustomer();
    }
}
