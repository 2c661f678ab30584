namespace FourSeats.Game.Core;

/// <summary>What must survive scene changes: above all the restaurant, mode and stage being played.</summary>
public sealed partial class GameExtern : SingletonObject<GameExtern>
{
    DovizSkinManager? doviz;

    public GameMode m_GameMode { get; set; } = GameMode.NONE;
    public AreaItems m_AreaItem { get; set; }
    public int m_Stage { get; set; }
    public int m_MasterStage { get; set; }
    public int m_RankingStage { get; set; }

    /// <summary>The stage wheel is to open the upgrade popup when it next appears.</summary>
    public bool m_IsUpgradeShop { get; set; }

    /// <summary>The stage wheel, or the closing upgrade popup, is to open the pre-stage popup.</summary>
    public bool m_IsStartPopup { get; set; }

    public bool m_QuitGameBecauseNoInput { get; set; }
    public string? SignKey { get; set; }

    /// <summary>Whether the player is in the Cooking World.</summary>
    public bool CWorld { get; set; }

    /// <summary>The chef, who is made on first use and goes from screen to screen.</summary>
    public DovizSkinManager m_Doviz =>
        doviz = doviz.OrNone() ?? new SceneObject(nameof(DovizSkinManager), Object).Add<DovizSkinManager>();

    public bool IsNormalMode => m_GameMode is GameMode.NORMAL or GameMode.COOKING_WORLD;
    public bool IsMasterMode => m_GameMode == GameMode.MASTER;

    /// <summary>The stage number of the current mode.</summary>
    public int GetStage() =>
        m_GameMode switch
        {
            GameMode.NORMAL or GameMode.COOKING_WORLD => m_Stage,
            GameMode.MASTER => m_MasterStage,
            GameMode.RANKING => m_RankingStage,
            _ => 0,
        };

    /// <exception cref="ArgumentException">The name is not that of an area.</exception>
    public void SetAreaInfo(string area, int stage, int masterStage) =>
        (m_AreaItem, m_Stage, m_MasterStage) = (EnumName.Parse<AreaItems>(area), stage, masterStage);

    /// <summary>Names the current restaurant's content, save file and stage table.</summary>
    public string GetAreaString() => m_AreaItem.Name();

    public void GoTitle() => Extern.GoTitleScene();

    public void GameQuit() => World.Quit();

    /// <summary>Runs an action after some seconds of game time, whatever scene is showing by then.</summary>
    public void DelayAction(Action? action, float seconds) => After(seconds, () => action?.Invoke());

    /// <summary>Takes the chef off the screen that is ending, if she was ever made.</summary>
    internal void DismissChef(bool forGood)
    {
        doviz?.HideDoviz();
        if (forGood)
            doviz?.DeleteDoviz();
    }

    protected override void OnQuit() => GameLog.Instance.logEventSingleParam("GA_app_exit");
}
