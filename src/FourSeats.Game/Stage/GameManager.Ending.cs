namespace FourSeats.Game.Stage;

public abstract partial class GameManager
{
    readonly OrderedDictionary<GuestItems, StageResultData> stageResultData = [];

    /// <summary>The whole seconds that were left on the clock when the stage ended.</summary>
    public int m_TimeBonus { get; private set; }

    int TimeBonusCoins => m_TimeBonus * AreaRecord.TimeBonus;

    /// <summary>The clock has run out: the guests leave, and the stage ends after them.</summary>
    public void TimeOver()
    {
        if (m_bTimeOver)
            return;
        m_GameUI?.DeleteWarning();
        GameManagerPauseGame();
        GameOverWithTime();
    }

    /// <summary>Ends the stage. The HUD counts any time left into coins before the result shows.</summary>
    public void GameOver()
    {
        if (m_bGameOver)
            return;
        m_bGameOver = true;
        EmptyHand();
        m_GameUI?.DeleteWarning();
        m_TimeBonus = m_GameUI?.GetRemainingTime() ?? 0;
        if (m_TimeBonus < 1)
            SendStageClearPacket();
    }

    public void EndTimeBonusEffect() => SendStageClearPacket();

    /// <summary>Hands the takings to the result popup, which records and pays them.</summary>
    public void SendStageClearPacket() =>
        ShowResult(FirstClearGift(StageGiftBox.GB_0001), FirstClearGift(StageGiftBox.GB_0002));

    /// <summary>The score without the time bonus.</summary>
    public int GetScore() => m_TotalCoin - TimeBonusCoins;

    /// <summary>Records how a guest left, under its kind and in the totals under None.</summary>
    public void AppendResultData(GuestItems guest, bool served, int money)
    {
        foreach (var kind in (ReadOnlySpan<GuestItems>)[GuestItems.None, guest])
        {
            stageResultData.TryAdd(kind, new(kind));
            stageResultData[kind].SetData(served, money);
        }
    }

    /// <summary>The guests' records as a JSON object.</summary>
    public string GetResultData()
    {
        var records = new JsonObject();
        foreach (var (kind, record) in stageResultData)
            records[kind.Name()] = record.GetData();
        return records.ToJsonString();
    }

    public void GoTitleScene() => Extern.GoTitleScene();

    public void GoStageScene() => Extern.GoScene(SCENE.CIRCLE_STAGE, SCENE.GAME);

    public void GoToRankingScene() => Extern.GoScene(SCENE.RANKING_LOBBY, SCENE.GAME);

    void ShowResult(
        int giftGems,
        int giftCoins,
        int giftTiara = 0,
        int tiara = 0,
        int energy = 0,
        int experience = 0
    )
    {
        Silence();
        ResultPopup.Instance.Init(
            GetScore() - m_TotalTip,
            m_TotalTip,
            TimeBonusCoins,
            tiara,
            m_OldStar,
            m_OldScore,
            giftGems,
            giftCoins,
            giftTiara,
            CustomerManager.Instance.IsNotService(),
            energy,
            experience
        );
    }

    /// <summary>No release is heard from now on, so whatever is carried would hang in the air.</summary>
    void EmptyHand()
    {
        if (IsCarrying)
            RemoveSelectObj();
    }

    void Silence()
    {
        PauseSound(SOUND_TYPE.BGM);
        PauseSound(SOUND_TYPE.EFFECT);
    }

    void GameOverWithTime()
    {
        GameManagerResumeGame();
        m_bTimeOver = true;
        EmptyHand();
        World
            .Resources.Instantiate("Prefabs/Effect/TimeOver", World.UiRoot)
            .Add<GameOverEffect>()
            .InitGameOverEffect();
    }

    int FirstClearGift(StageGiftBox kind) =>
        m_OldStar == 0 && NormalSetting(Game.GetStage()) is var stage && stage.EventType == kind
            ? stage.EventValue
            : 0;
}
