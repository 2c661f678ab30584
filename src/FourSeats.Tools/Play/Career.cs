using FourSeats.Desktop;

namespace FourSeats.Tools;

/// <summary>One new player's way through a restaurant, in a game of its own.</summary>
sealed class Career : IDisposable
{
    readonly AreaItems area;
    readonly PlayOptions options;

    public Career(AreaItems area, PlayOptions options, Func<WorldOptions, WorldOptions>? configure = null)
    {
        (this.area, this.options) = (area, options);
        Host = new(defaults =>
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
            }
        );
        GameSetting.Instance.Init();
        Config.Instance.Init();
        JsonParse.Instance.LoadAll();
        GameExtern.Instance.m_GameMode = GameMode.NORMAL;
        Model.m_StageModel.LoadLocalData(area);
        Model.m_StageModel.SelectArea(area);
    }

    public HeadlessHost Host { get; }

    /// <summary>Is told of every gesture.</summary>
    public Action<string>? Trace { get; init; }

    static ModelManager Model => ModelManager.Instance;

    /// <summary>Plays the stages that the options ask for, each when its report is asked for.</summary>
    public IEnumerable<StageReport> Play()
    {
        var last = options.Stage ?? JsonParse.Instance.GetNormalStageCount(area);
        var earnsItsWay = options is { Upgrades: Upgrades.Earned, Idle: false };
        for (var stage = options.Stage is null || earnsItsWay ? 1 : last; stage <= last; stage++)
        {
            var isReported = (options.Stage ?? stage) == stage;
            var report = Play(stage, isReported ? Trace : null);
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

    public void Dispose() => Host.Dispose();

    StageReport Play(int stage, Action<string>? trace)
    {
        var report = new StageReport(stage);
        List<string> earlierMisses = [.. Host.World.Misses.All];
        try
        {
            Enter(stage);
            report = new StagePlayer(Host, options) { Trace = trace }.Play();
            if (report.Passed)
                Judge(report);
        }
        catch (Exception e)
        {
            report.Faults.Add(e.ToString());
        }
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
        report.Faults.AddRange(
            setting.OpenGoods.Except(report.Dishes).Select(dish => $"the new dish {dish} was never served")
        );
    }
}
