using System.Diagnostics;
using System.Runtime;
using FourSeats.Desktop;
using static FourSeats.Tools.BenchCommand;
using GameTime = Microsoft.Xna.Framework.GameTime;

namespace FourSeats.Tools;

/// <summary>
/// One restaurant in the game's own window: from the logo to its wheel as a new player goes, and then into its
/// stages, timing each from leaving the wheel to the stage's first frame.
/// </summary>
sealed class StageLoadWindow : Desktop.GameWindow
{
    readonly AreaItems area;
    readonly IEnumerator<Wait> script;
    readonly List<double> loads = [];
    long? loadBegan;

    StageLoadWindow(LaunchOptions options, AreaItems area)
        : base(options, waitsForScreen: false) => (this.area, script) = (area, Script().GetEnumerator());

    static World World => World.Current;

    public static int Run(AreaItems area, string dataFolder)
    {
        var options = new LaunchOptions(dataFolder, WindowSize, Fullscreen: false, area.Name());
        return Launcher.Run(options, () => new StageLoadWindow(options, area), Tape.Repeatable);
    }

    protected override void Update(GameTime gameTime)
    {
        if (!script.MoveNext())
            World.Quit();
        base.Update(gameTime);
    }

    protected override void FrameShown()
    {
        if (loadBegan is { } began)
            loads.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        loadBegan = null;
    }

    IEnumerable<Wait> Script()
    {
        while (TermsPopup.Existing is not { IsOpen: true })
            yield return Wait.NextStep;
        foreach (
            var frame in Click(
                TermsPopup.Instance.objPrefab.Require("YesBtn").Require<Collider>().Bounds.Center
            )
        )
            yield return frame;
        while (GameManager.Existing is null && World.SceneName != "CircleStage")
        {
            foreach (var frame in Click(Vector2.Zero))
                yield return frame;
            for (var step = 0; step < World.StepsPerSecond; step++)
                yield return Wait.NextStep;
        }

        // The last stage shows the most. A frame is drawn after each step, as the slowest load is timed to it.
        IsFixedTimeStep = false;
        var last = JsonParse.Instance.GetNormalStageCount(area);
        List<double> compiling = [];
        foreach (var stage in (int[])[last, 1, last])
        {
            Extern.GoScene(SCENE.CIRCLE_STAGE);
            for (var step = 0; step < 3; step++)
                yield return Wait.NextStep;
            Career.GoToStage(area, stage, Tape.Options.Upgrades);
            var began = Stopwatch.GetTimestamp();
            var compiled = JitInfo.GetCompilationTime(currentThread: true);
            yield return Wait.NextStep;
            // Its first frame is drawn, and goes onto the screen as the next one is drawn: only then may the
            // rest of what the stage announced be waited for, as the banner does in play.
            loadBegan = began;
            compiling.Add((JitInfo.GetCompilationTime(currentThread: true) - compiled).TotalMilliseconds);
            yield return Wait.NextStep;
            World.Service<Preloader>()?.Finish();
            for (var step = 0; step < 3; step++)
                yield return Wait.NextStep;
        }
        Console.WriteLine(
            FormattableString.Invariant(
                $"stage_load_ms {area} {loads.Max():0} ({Each(loads)}) compiling {Each(compiling)} peak_rss_mb {PeakMegabytes():0}"
            )
        );
    }

    static double PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / (1024.0 * 1024);
    }

    static string Each(List<double> milliseconds) => string.Join(' ', milliseconds.Select(ms => $"{ms:0}"));

    static IEnumerable<Wait> Click(Vector2 at)
    {
        World.Input.QueuePress(at);
        yield return Wait.NextStep;
        World.Input.QueueRelease(at);
        yield return Wait.NextStep;
    }
}
