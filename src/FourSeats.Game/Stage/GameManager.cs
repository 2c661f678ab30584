namespace FourSeats.Game.Stage;

/// <summary>Runs one stage from the goal banner to the result. Every restaurant derives from it.</summary>
public abstract partial class GameManager : Component
{
    const float HintDelay = 0.5f;

    protected GameManager() => World.Provide(this);

    public static GameManager Instance =>
        Existing ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>The running stage; none on any other screen.</summary>
    public static GameManager? Existing => World.Current.Service<GameManager>().OrNone();

    public ModelManager m_Model { get; } = ModelManager.Instance;

    /// <summary>The stage's plates, ingredients and dishes at the player's levels.</summary>
    public InfoManager m_Info { get; } = new(JsonParse.Instance, ModelManager.Instance);

    /// <summary>None until play starts.</summary>
    public GameInterface? m_GameUI
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>The score: dish prices, tips and time-bonus coins.</summary>
    public int m_TotalCoin { get; set; }

    /// <summary>The part of <see cref="m_TotalCoin"/> that is tips.</summary>
    public int m_TotalTip { get; set; }

    public int m_TotalVitamin { get; set; }

    /// <summary>The stage's best stars before this play.</summary>
    public int m_OldStar { get; private set; }

    public int m_OldScore { get; private set; }

    /// <summary>False while the goal banner shows.</summary>
    public bool m_bPlayGame { get; private set; }

    public bool m_bPause { get; private set; }

    /// <summary>The clock has run out. The stage is over once the guests have left.</summary>
    public bool m_bTimeOver { get; private set; }

    public bool m_bGameOver { get; private set; }

    static GameExtern Game => GameExtern.Instance;

    static AreaStructV2 AreaRecord => JsonParse.Instance.GetItemInfo(Game.m_AreaItem);

    /// <summary>Halts every station that runs a clock, a clip or a tween.</summary>
    public abstract void PauseGame();

    public abstract void ResumeGame();

    /// <summary>Silences the music, or the stations' own sounds.</summary>
    public abstract void PauseSound(SOUND_TYPE type);

    public abstract void ResumeSound(SOUND_TYPE type);

    public void GameManagerPauseGame()
    {
        m_bPause = true;
        PauseGame();
        CustomerManager.Instance.Pause();
        m_GameUI?.Warning.Silence();
    }

    public void GameManagerResumeGame()
    {
        m_bPause = false;
        ResumeGame();
        CustomerManager.Instance.Resume();
        m_GameUI?.Warning.Resound();
    }

    /// <summary>Shows a change of <see cref="m_TotalCoin"/>.</summary>
    public void UpdateUI() => m_GameUI?.UpdateCoin();

    /// <summary>Gives seconds back to the clock, unless it has all but run out.</summary>
    public void AddPlayTime(int seconds)
    {
        if (m_GameUI?.CheckTimeOver() == false)
            AddPlayTimeWithBuy(seconds);
    }

    public void AddPlayTimeWithBuy(int seconds)
    {
        if (!m_bGameOver)
            m_GameUI?.AddPlayTime(seconds);
    }

    /// <summary>Goes on from a pause with more time and with every guest's patience refilled.</summary>
    public void BuyTime(int seconds)
    {
        CustomerManager.Instance.FullChargeWaitTime();
        AddPlayTimeWithBuy(seconds);
        GameManagerResumeGame();
    }

    /// <summary>Whether more time would be of any use to the player.</summary>
    public bool CheckTimeBonusPopup() =>
        Game.m_GameMode == GameMode.NORMAL && CustomerManager.Instance.IsServiceCustomer();

    public void ZeroTimeBonus() => m_GameUI?.ZeroTimeBonus();

    /// <summary>What the restaurant's decor adds at the player's levels: seconds of play or patience, or percent of tip.</summary>
    public int GetInteirorValue(UpgradeAttribute attribute)
    {
        if (
            attribute
            is not (UpgradeAttribute.PlayTime or UpgradeAttribute.WaitTime or UpgradeAttribute.Bonus)
        )
            return 0;
        var tables = JsonParse.Instance;
        return tables
            .GetItemList(Game.m_AreaItem, "I")
            .Sum(item =>
                tables.GetUpgrade(attribute, item.ID, m_Model.m_ItemData.GetLevel(attribute, item.ID))?.Value
                ?? 0
            );
    }

    /// <summary>The share of a price that a full tip comes to.</summary>
    public float BonusPercent() =>
        JsonParse.Instance.HasArea(Game.m_AreaItem)
            ? AreaRecord.TipBonus
                + GetInteirorValue(UpgradeAttribute.Bonus) / 100f
                + (m_Model.m_Costume?.GetTotalValue(UpgradeAttribute.Bonus, Game.m_AreaItem) ?? 0) / 100f
            : 0;

    /// <summary>Plays a flourish that announces a gift.</summary>
    /// <returns>The seconds until its climax, when the gift should appear.</returns>
    public float ShowItemEffect(Vector3 position, string clip)
    {
        var effect = World.Resources.Instantiate("Prefabs/Effect/ShowItemEffect", World.UiRoot);
        effect.LocalPosition = position;
        var player = effect.Require<ClipPlayer>();
        player.Completed += effect.Destroy;
        player.Play(clip);
        return player.LengthOf(clip) / 2;
    }

    /// <summary>Runs once the guests, the HUD and any tutorial have started.</summary>
    protected virtual void OnPlayStarted() { }

    /// <summary>Runs once, when the clock first shows ten seconds left.</summary>
    protected internal virtual void OnLowTime() { }

    protected internal virtual void OnTutorialEnded() { }

    protected internal virtual void OnHintClosed(int hintId) { }

    /// <summary>Opens this stage's hint picture in a moment. A stage that has no picture opens nothing.</summary>
    protected void ShowImageShot() =>
        After(
            HintDelay,
            () =>
            {
                if (HasHintPicture)
                    ImageTutorialManager.Instance.InitImageTutorialManager(Game.m_Stage);
            }
        );

    bool HasHintPicture =>
        World.Resources.FindTemplate($"Area/{Area.Name()}/ImageHint/Label_{Area.Name()}_{Game.m_Stage}")
            is not null;
}
