namespace FourSeats.Game.Core;

/// <summary>What each scene is called and what it starts with.</summary>
static class SceneTable
{
    public const string ChangeWorld = "ChangeWorld";

    static readonly Dictionary<string, Action> Builders = new()
    {
        ["Logo"] = Add<LogoManager>,
        ["GlobalTitle"] = Add<GlobalTitleManager>,
        ["CircleStage"] = Add<CycleStageManager>,
        ["Game"] = ThemeManager.Build,
        ["Resume"] = Add<ResumeManager>,
    };

    /// <summary>Null for a scene that is not loaded by a name of its own.</summary>
    public static string? NameOf(SCENE scene) =>
        scene switch
        {
            SCENE.LOGO => "Logo",
            SCENE.TITLE => "GlobalTitle",
            SCENE.FIRST_INTRO => "FirstIntro",
            SCENE.SECOND_INTRO
            or SCENE.THIRD_INTRO
            or SCENE.FOURTH_INTRO
            or SCENE.FIFTH_INTRO
            or SCENE.SIXTH_INTRO
            or SCENE.CWORLD_INTRO => "ChangeIntro",
            SCENE.FIRST_WORLD => "FirstWorld",
            SCENE.GAME => "Game",
            SCENE.CIRCLE_STAGE => "CircleStage",
            SCENE.RESUME => "Resume",
            SCENE.RANKING_LOBBY => "RankingLobby",
            SCENE.COLLABO_VIDEO => "CollaboVideo",
            SCENE.COOKING_WORLD => "CookingWorld",
            SCENE.SCROLL_STAGE => "ScrollStage",
            _ => null,
        };

    /// <summary>The asset folder of a later world's map, which must be there before its scene loads.</summary>
    public static string? FolderOf(SCENE scene) =>
        scene switch
        {
            SCENE.SECOND_WORLD => "secondworld",
            SCENE.THIRD_WORLD => "thirdworld",
            SCENE.FOURTH_WORLD => "fourthworld",
            SCENE.FIFTH_WORLD => "fifthworld",
            SCENE.SIXTH_WORLD => "sixthworld",
            _ => null,
        };

    /// <summary>Changes the scene at the end of the step. One that the game does not ship is empty, and a miss.</summary>
    public static void Load(string name)
    {
        var world = World.Current;
        world.LoadScene(name, Builders.GetValueOrDefault(name) ?? (() => world.Misses.Record("scene", name)));
    }

    static void Add<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();
}
