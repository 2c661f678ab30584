namespace FourSeats.Game.Stage;

public abstract partial class GameManager
{
    GoalBanner? banner;

    /// <summary>The sparkles that carry the equipped items from the banner to the HUD.</summary>
    public ItemTrails Trails => field ??= Object.Add<ItemTrails>();

    /// <summary>The settings of the stage being played; ranking stages have none.</summary>
    internal static StageStruct? Setting =>
        Game.m_GameMode switch
        {
            GameMode.NORMAL or GameMode.COOKING_WORLD => NormalSetting(Game.m_Stage),
            GameMode.MASTER => JsonParse.Instance.GetMasterStageSetting(Game.m_AreaItem, Game.m_MasterStage),
            _ => null,
        };

    /// <summary>The first step of a restaurant's set-up: shows the goal and the equipped items.</summary>
    public void LoadOpen()
    {
        m_bPlayGame = false;
        var inCookingWorld = Game.m_GameMode == GameMode.COOKING_WORLD;
        m_MaxMasterPoint = inCookingWorld ? CookingWorldMasterPoints : MasterPoints;
        banner = new GoalBanner(Game.m_GameMode, inCookingWorld ? 0 : Setting?.Stars[0] ?? 0);
        banner.ShowItems(ItemManager.Instance, Trails);
    }

    /// <summary>The second step of a restaurant's set-up: reads the stage and the player's best result in it.</summary>
    public void InitGame()
    {
        m_Info.FindStage(NormalSetting(Game.m_Stage));
        var best = m_Model.m_StageModel.GetNormalStage(Game.m_Stage);
        (m_OldStar, m_OldScore) = (best.STAR, best.SCORE);
    }

    /// <summary>Sends the banner away and then starts play.</summary>
    public void OpenAnimation()
    {
        // On a slow computer the banner stands a little longer, rather than play stuttering.
        World.Service<Preloader>()?.Finish();
        banner?.MoveOut(PlayGame);
        if (Game.IsMasterMode || (Game.m_GameMode == GameMode.COOKING_WORLD && Game.m_ChenTest))
            Master.Instance.Init();
        Sound.Play(SND.GAME_START_SND);
    }

    static StageStruct NormalSetting(int stage) =>
        JsonParse.Instance.GetNormalStageSetting(Game.m_AreaItem, stage);

    void PlayGame()
    {
        banner = null;
        CustomerManager.Instance.InitCustomerManager();
        ChairManager.Instance.InitChairManager();
        CreateGameInterface();
        TutorialManager.Instance.InitTutorialManager(m_OldStar);
        OnPlayStarted();
        m_bPlayGame = true;
    }

    /// <summary>The template of the stage's HUD, which shows once the banner has gone.</summary>
    internal static string HudTemplate =>
        Game.m_GameMode switch
        {
            GameMode.COOKING_WORLD => "CWGameUI",
            GameMode.RANKING => "Prefabs/UI/RankingGameUI",
            _ => "Prefabs/UI/GameUI",
        };

    void CreateGameInterface()
    {
        var hud = World.Resources.Instantiate(HudTemplate, World.UiRoot);
        m_GameUI = hud.Add(new GameInterface(this, hud));
    }
}
