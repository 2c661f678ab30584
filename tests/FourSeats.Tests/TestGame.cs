namespace FourSeats.Tests;

/// <summary>A headless game in a temporary data folder. Unless it is <see cref="Cold"/>, start-up is over.</summary>
public sealed class TestGame : HeadlessHost
{
    static readonly Dictionary<string, string> Keys = new()
    {
        ["SaveKey"] = "0123456789ABCDEF",
        ["SaveIv"] = "0123456789ABCDEF0123456789ABCDEF",
    };

    readonly Func<WorldOptions, WorldOptions>? configure;

    /// <summary>An empty scene with the tables loaded, at stage 1 of a restaurant in normal mode.</summary>
    public TestGame(AreaItems area = AreaItems.A_0004, Func<WorldOptions, WorldOptions>? configure = null)
        : this(configure)
    {
        GameSetting.Instance.Init();
        Config.Instance.Init();
        JsonParse.Instance.LoadAll();
        Game.m_GameMode = GameMode.NORMAL;
        Game.SetAreaInfo(area.Name(), stage: 1, masterStage: 0);
        Model.m_StageModel.LoadLocalData(area);
        Model.m_StageModel.SelectArea(area);
        Model.m_ItemData.SetDefault(area, Model.m_StageModel.GetClearStage());
    }

    TestGame(Func<WorldOptions, WorldOptions>? configure)
        : base(options => (configure ?? (same => same))(options with { Settings = Keys })) =>
        this.configure = configure;

    public GameExtern Game => GameExtern.Instance;
    public ModelManager Model => ModelManager.Instance;

    /// <summary>The popup on top of the stack, if any.</summary>
    public Popup? Popup => PopupUIManager.Instance.Top;

    /// <summary>Every text that shows on the screen.</summary>
    public IEnumerable<string> Texts =>
        World.Scene.All<Label>().Where(label => label.IsActive).Select(label => label.Text);

    /// <summary>Where a file of the data folder lies.</summary>
    public string PathOf(string file) => Path.Combine(World.DataFolder, file);

    /// <summary>A game that has loaded nothing yet.</summary>
    public static TestGame Cold(Func<WorldOptions, WorldOptions>? configure = null) => new(configure);

    /// <summary>Adds launch settings: <c>new TestGame(configure: TestGame.With(("TermsUrl", url)))</c>.</summary>
    public static Func<WorldOptions, WorldOptions> With(params (string Name, string Value)[] settings) =>
        options =>
            options with
            {
                Settings = options
                    .Settings.Where(old => !settings.Any(added => added.Name == old.Key))
                    .Select(old => (old.Key, old.Value))
                    .Concat(settings)
                    .ToDictionary(),
            };

    /// <summary>Quits, and starts another game on the same data folder, which stays this one's to delete.</summary>
    /// <param name="change">Changes the options of the next game and of its restarts, such as the disk they read.</param>
    public TestGame Restart(
        AreaItems area = AreaItems.A_0004,
        Func<WorldOptions, WorldOptions>? change = null
    ) => new(area, QuitForRestart(change));

    /// <summary>As <see cref="Restart"/>, with a <see cref="Cold"/> game.</summary>
    public TestGame RestartCold() => new(QuitForRestart());

    /// <summary>Clicks the newest visible object of a name with the pointer.</summary>
    public void Click(string name) =>
        Click(
            World.Scene.Roots.SelectMany(root => root.Tree()).Last(o => o.Name == name && o.IsActiveInScene)
        );

    /// <summary>Waits until a popup of a type is on top and takes presses.</summary>
    public T AwaitPopup<T>()
        where T : Popup
    {
        RunUntil(() => Popup is T { IsOpen: true }, what: $"{typeof(T).Name} is open");
        return Assert.IsAssignableFrom<T>(Popup);
    }

    /// <summary>Fails on content that was missing, and on a message key that shows in place of its text.</summary>
    public void AssertNothingMissing()
    {
        Assert.Empty(World.Misses.All);
        Assert.DoesNotContain(Texts, text => text.Contains("Key Not Found"));
    }

    Func<WorldOptions, WorldOptions> QuitForRestart(Func<WorldOptions, WorldOptions>? change = null)
    {
        World.MakeCurrent();
        World.Quit();
        return options =>
            (change ?? (same => same))(configure?.Invoke(options) ?? options) with
            {
                DataFolder = World.DataFolder,
            };
    }
}
