/*
 * Moves the game from one screen to another and readies the shared state for the one ahead.
 * GoScene records the scenes, clears chef and popups, runs Prepare, then loads by asset folder or
 * by name. The later maps load under the one name ChangeWorld, so m_CurScene is what tells them
 * apart.
 */
namespace FourSeats.Game.Core;

// The one way to change scenes.
public static partial class Extern
{
    public static SCENE m_CurScene => Shared.CurScene;
    /// <summary>
    /// NONE unless the caller of GoScene passed an old scene; the scene being left is not recorded
    /// by itself.
    /// </summary>
    public static SCENE m_OldScene => Shared.OldScene;

    /// <summary>Only the world maps take a second finger.</summary>
    public static bool IsMultiTouchEnabled => IsWorldMap(m_CurScene);

    /// <summary>Releases every popup now, and changes the scene at the end of the step.</summary>
    public static void GoScene(SCENE scene, SCENE oldScene = SCENE.NONE)
    {
        (Shared.OldScene, Shared.CurScene) = (oldScene, scene);
        GameExtern.Instance.DismissChef(forGood: scene == SCENE.TITLE);
        PopupUIManager.Instance.Clear();
        Prepare(scene, GameExtern.Instance);

        // A map with a folder loads its assets first, and LoadDoneWorld changes the scene
        // afterwards. A scene with neither folder nor name, such as NONE, updates the state but
        // loads nothing.
        if (SceneTable.FolderOf(scene) is { } folder)
            LoadMyAssetBundle.Instance.Load(folder, LoadDoneWorld);
        else if (SceneTable.NameOf(scene) is { } name)
            SceneTable.Load(name);
    }

    public static void LoadDoneWorld() => SceneTable.Load(SceneTable.ChangeWorld);

    /// <summary>The map of the player's current world.</summary>
    public static SCENE GetNextScene() =>
        GameSetting.Instance.CurWorld switch
        {
            WORLD.SECOND_WORLD => SCENE.SECOND_WORLD,
            WORLD.THIRD_WORLD => SCENE.THIRD_WORLD,
            WORLD.FOURTH_WORLD => SCENE.FOURTH_WORLD,
            WORLD.FIFTH_WORLD => SCENE.FIFTH_WORLD,
            WORLD.SIXTH_WORLD => SCENE.SIXTH_WORLD,
            _ => SCENE.FIRST_WORLD,
        };

    public static void PauseSoundBeforeAds() => SceneSound?.PauseSound();

    public static void ResumeSoundAfterAds() => SceneSound?.ResumeSound();

    /// <summary>What holds the current scene's music, if anything does.</summary>
    public static ISceneSound? SceneSound => World.Current.Scene.All<ISceneSound>().FirstOrDefault();

    /// <summary>
    /// FIRST_WORLD has no asset folder, so it is named here. COOKING_WORLD does not count as a
    /// world map.
    /// </summary>
    static bool IsWorldMap(SCENE scene) =>
        scene == SCENE.FIRST_WORLD || SceneTable.FolderOf(scene) is not null;

    static void Prepare(SCENE scene, GameExtern game)
    {
        if (IsWorldMap(scene))
            game.m_IsUpgradeShop = game.m_IsStartPopup = false;
        // The |= only ever switches CWorld on: a stage in an ordinary restaurant leaves it as it
        // was, and going to TITLE resets it.
        if (scene is SCENE.CIRCLE_STAGE or SCENE.GAME)
            game.CWorld |= GameExtern.IsCookingWorld(game.m_AreaItem);

        switch (scene)
        {
            case SCENE.TITLE:
                GameSetting.Instance.m_bFirstEnterTown = true;
                game.CWorld = false;
                break;
            case SCENE.FOURTH_WORLD:
                Config.Instance.SetShownWorldFourth(true);
                break;
            case SCENE.COOKING_WORLD:
                game.CWorld = true;
                GameSetting.Instance.ShowCworldIntro = true;
                break;
            case SCENE.GAME:
                // A stage that was abandoned has left its marks behind.
                game.ClearSafeSlot();
                // The focus stage is saved per restaurant, and separately for master and normal
                // play; other modes save none.
                if (game.m_GameMode == GameMode.MASTER)
                    Config.Instance.SetMasterFocusStage(game.m_AreaItem, game.m_MasterStage);
                else if (game.m_GameMode == GameMode.NORMAL)
                    Config.Instance.SetNormalFocusStage(game.m_AreaItem, game.m_Stage);
                break;
        }
    }
}
