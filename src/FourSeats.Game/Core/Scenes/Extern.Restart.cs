namespace FourSeats.Game.Core;

// The ways back to the title. The managers they destroy are made anew on their next use.
public static partial class Extern
{
    public static void GoTitleScene()
    {
        DropManagers();
        GoScene(SCENE.TITLE);
    }

    /// <summary>Starts over as a new player.</summary>
    public static void GoTitleSceneWithDeleteFile()
    {
        QuitGameWithDeleteFile();
        GoScene(SCENE.TITLE, m_CurScene);
    }

    public static void DeleteFileForSetting() => GoTitleSceneWithDeleteFile();

    /// <summary>Forgets the player, in memory and on disk, and stays in the scene.</summary>
    public static void QuitGameWithDeleteFile()
    {
        DropManagers();
        Config.Instance.ResetStartShowInfo();
        DeleteFileAll();
    }

    /// <summary>Drops the progress of an account other than the one signed in, and keeps the settings.</summary>
    public static void GoTitleSceneWithMissmatchUserID()
    {
        DropAccountManagers();
        Config.Instance.ResetStartShowInfo();
        DeleteAreaData();
        GoScene(SCENE.TITLE);
    }

    static void DropManagers()
    {
        GameExtern.Instance.ClearThemeStar();
        Drop("GameSetting", "MyAssetBundle");
        DropAccountManagers();
    }

    static void DropAccountManagers() =>
        Drop("JsonParse", "ModelManager", "LocalData", "VirtualServer", "TimeBonus");

    static void Drop(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            World.Current.Scene.Find(name)?.Destroy();
    }
}
