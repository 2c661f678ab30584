using FourSeats.Desktop;

namespace FourSeats.Tools;

/// <summary>One new player's way through a restaurant, in a game of its own.</summary>
sealed class Career : IDisposable
{
    readonly AreaItems area;
    readonly PlayOptions options;
    readonly Func<WorldOptions, WorldOptions> configure;

    // A newcomer remembers the dishes it has met from one stage to the next.
    readonly Newcomer? newcomer;

    // The first game owns the data folder, which every later start goes on with.
    readonly HeadlessHost first;

    public Career(AreaItems area, PlayOptions options, Func<WorldOptions, WorldOptions>? configure = null)
    {
        (this.area, this.options) = (area, options);
        newcomer = options.IsNewcomer ? new(options.Seed) : null;
        this.configure = defaults =>
            (configure?.Invoke(defaults) ?? defaults) with
            {
                Seed = options.Seed,
                Settings = new Dictionary<string, string>(
                    Launcher.LoadSettings(),
                    StringComparer.OrdinalIgnoreCase
                )
                {
                    [RestaurantCatalog.Setting] = area.Name(),
                },
            };
        Host = first = new(this.configure);
        Start();
    }

    /// <summary>The game that runs now. Between two stages of <see cref="Play()"/> it is quit and started again.</summary>
    public HeadlessHost Host { get; private set; }

    /// <summary>Raised after every step, whichever start of the game runs.</summary>
    public event Action? Stepped;

    /// <summary>Is told of every gesture.</summary>
    public Action<string>? Trace { get; init; }

    static ModelManager Model => ModelManager.Instance;

    /// <summary>Plays the stages that the options ask for, each when its report is asked for.</summary>
    public IEnumerable<StageReport> Play()
    {
        var last = options.LastStage ?? options.Stage ?? JsonParse.Instance.GetNormalStageCount(area);
        var earnsItsWay = options is { Upgrades: Upgrades.Earned, Idle: false };
        var from = earnsItsWay ? 1 : options.Stage ?? 1;
        for (var stage = from; stage <= last; stage++)
        {
            var isReported = options.IsReported(stage);
            var report = Play(stage, startsAgain: stage > from, isReported ? Trace : null);
            if (isReported)
                yield return report;
        }
    }

    /// <summary>Shops, and has the next step start a stage whether or not those before it were passed.</summary>
    public static void GoToStage(AreaItems area, int stage, Upgrades upgrades)
    {
        GameExtern.Instance.SetAreaInfo(area.Name(), stage, masterStage: 0);
        Model.m_ItemData.SetDefault(area, stage - 1);
        Shopper.Provide(upgrades);
        Extern.GoScene(SCENE.GAME);
    }

    public void Enter(int stage)
    {
        GoToStage(area, stage, options.Upgrades);
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        first.Dispose();
    }

    /// <summary>Loads the tables and the player's saves, as the game does when it starts.</summary>
    void Start()
    {
        Host.Stepped += () => Stepped?.Invoke();
        GameSetting.Instance.Init();
        Config.Instance.Init();
        JsonParse.Instance.LoadAll();
        GameExtern.Instance.m_GameMode = GameMode.NORMAL;
        Model.m_StageModel.LoadLocalData(area);
        Model.m_StageModel.SelectArea(area);
        Model.m_ItemData.SetArea(area);
    }

    /// <summary>Quits, and starts a new game on the same data folder, as a player does.</summary>
    /// <returns>What the new start found wrong with the saves.</returns>
    List<string> StartAgain()
    {
        var (folder, now, kept) = (Host.World.DataFolder, Host.Clock.Now, Holdings());
        Host.World.MakeCurrent();
        Host.World.Quit();
        Host = new(defaults => configure(defaults) with { DataFolder = folder });
        Host.Clock.Now = now;
        Start();
        var found = Holdings();
        List<string> faults =
        [
            .. Host
                .Log.Lines.Where(line => line.Level == LogLevel.Error)
                .Select(line => $"on starting again: {line.Message}"),
        ];
        if (!found.SequenceEqual(kept))
            faults.Add(
                $"on starting again the saves had {Listed(found.Except(kept))} in place of {Listed(kept.Except(found))}"
            );
        return faults;

        static string Listed(IEnumerable<string> items) => string.Join(", ", items.DefaultIfEmpty("nothing"));
    }

    /// <summary>What the player owns: the wallet, the restaurant's results and the levels bought in it.</summary>
    List<string> Holdings()
    {
        var tables = JsonParse.Instance;
        var results = Enumerable
            .Range(1, tables.GetNormalStageCount(area))
            .Select(stage => Model.m_StageModel.GetNormalStage(stage))
            .Select(result => $"stage {result.m_stage} {result.STAR} stars {result.SCORE} points");
        var bought =
            from item in tables.ItemsOf(area)
            from attribute in Enum.GetValues<UpgradeAttribute>().Except([UpgradeAttribute.None])
            let level = Model.m_ItemData.GetLevel(attribute, item.ID)
            where level > 1
            select $"{item.ID} {attribute} level {level}";
        return [$"{Model.m_UserData.Gem} gems {Model.m_UserData.Coin} coins", .. results, .. bought];
    }

    StageReport Play(int stage, bool startsAgain, Action<string>? trace)
    {
        var report = new StageReport(stage);
        List<string> earlierMisses = [.. Host.World.Misses.All];
        List<string> startFaults = [];
        try
        {
            if (startsAgain)
                startFaults = StartAgain();
            Enter(stage);
            report = new StagePlayer(Host, options) { Trace = trace, Newcomer = newcomer }.Play();
            if (report.Passed)
                Judge(report);
        }
        catch (Exception e)
        {
            report.Faults.Add(e.ToString());
        }
        report.Faults.AddRange(startFaults);
        report.Faults.AddRange(Host.World.Misses.All.Except(earlierMisses).Select(miss => $"missing {miss}"));
        return report;
    }

    /// <summary>Waits for the result to be recorded and paid, and holds it against the stage's goals.</summary>
    void Judge(StageReport report)
    {
        Host.RunUntil(() => ResultPopup.Existing is { IsOpen: true }, what: "the result is shown");
        var setting = JsonParse.Instance.GetNormalStageSetting(area, report.Stage);
        (report.Score, report.Goals) = (GameManager.Instance.m_TotalCoin, setting.Stars);
        report.Upgraded = GameExtern.Instance.GetKitchenPercent(area);
        report.Stars = Model.m_StageModel.GetNormalStage(report.Stage).STAR;
        if (options.Idle)
        {
            if (report.Stars > 0)
                report.Faults.Add("doing nothing earned a star");
            return;
        }
        if (report.Stars == 0)
            report.Faults.Add("no star was earned");
        // A newcomer may lose every guest of a new dish to its slowness; that the dish can be made is the
        // test player's to show.
        if (!options.IsNewcomer)
            report.Faults.AddRange(
                setting
                    .OpenGoods.Except(report.Dishes)
                    .Select(dish => $"the new dish {dish} was never served")
            );
    }
}
