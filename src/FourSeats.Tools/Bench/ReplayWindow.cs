using System.Diagnostics;
using FourSeats.Desktop;
using Microsoft.Xna.Framework;
using static FourSeats.Tools.BenchCommand;
using GameWindow = FourSeats.Desktop.GameWindow;

namespace FourSeats.Tools;

/// <summary>The game in its own window and process, with a tape for a player and a watch on every frame.</summary>
sealed class ReplayWindow : GameWindow
{
    const int StageLoads = 50;
    const double BytesInAMegabyte = 1024 * 1024;

    /// <summary>A slow computer is measured on the first part of the stage, to end in time.</summary>
    static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(45);

    /// <summary>
    /// Play and the bare loop take turns of this many frames, and play twice as many: whatever else the computer
    /// does slows both alike, and their ratio holds from one run to the next.
    /// </summary>
    const int BareTurn = 30;

    readonly Tape tape;

    /// <summary>Each item lets one frame pass.</summary>
    readonly IEnumerator<Wait> script;
    FrameCost last;
    long frameEnded;
    TimeSpan workBegan;
    TimeSpan showingBegan;
    TimeSpan showingTook;
    long allocated;
    double slowestLoad;
    long? loadBegan;
    BareLoop.Running? bare;

    ReplayWindow(LaunchOptions options, Tape tape)
        : base(options, waitsForScreen: false) =>
        (this.tape, script) = (tape, ReachTheStage().Concat(Play()).Concat(LoadStages()).GetEnumerator());

    static World World => World.Current;

    /// <summary>Nobody leaves a scene after one frame, and MonoGame takes two to delete the last one's textures.</summary>
    static IEnumerable<Wait> Glance => Enumerable.Repeat(Wait.NextStep, 3);

    int SoundsLoaded => (World.Audio as DesktopAudio)?.Loaded ?? 0;

    public static int Run(string tapeFile)
    {
        var tape = Tape.Load(tapeFile);
        var options = new LaunchOptions($"{tapeFile}.data", WindowSize, Fullscreen: false, tape.Area.Name());
        return Launcher.Run(options, () => new ReplayWindow(options, tape), Tape.Repeatable);
    }

    protected override void Update(GameTime gameTime)
    {
        if (!script.MoveNext())
            World.Quit();
        (workBegan, showingTook) = (ThreadClock.Now, default);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (bare is { } loop && Shown == loop.World)
            loop.Renderer.Draw(loop.World, Letterbox.Surface);
        else
            base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        // Showing the frame before, and waiting for the renderer's threads to finish it, is no work of the game's.
        var work = (ThreadClock.Now - workBegan - showingTook).TotalMilliseconds;
        var drawCalls = GraphicsDevice.Metrics.DrawCount;
        base.EndDraw();
        var allocatedNow = GC.GetAllocatedBytesForCurrentThread();
        last = new(Since(frameEnded), work, allocatedNow - allocated, drawCalls);
        (frameEnded, allocated) = (Stopwatch.GetTimestamp(), allocatedNow);
    }

    static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>At the game's own pace, so that the goal banner gives no more and no less time to prepare.</summary>
    IEnumerable<Wait> ReachTheStage()
    {
        while (GameManager.Existing is not { m_bPlayGame: true })
        {
            tape.Feed(World);
            foreach (var frame in World.Frame == tape.EntersAt ? Load(stage: null) : [Wait.NextStep])
                yield return frame;
        }
    }

    /// <summary>Goes from the wheel to a stage, or else to the last one, and lets its first frame pass.</summary>
    IEnumerable<Wait> Load(int? stage)
    {
        Career.GoToStage(
            tape.Area,
            stage ?? JsonParse.Instance.GetNormalStageCount(tape.Area),
            Tape.Options.Upgrades
        );
        var began = Stopwatch.GetTimestamp();
        yield return Wait.NextStep;
        // Its first frame is drawn, and goes onto the screen as the next one is drawn.
        loadBegan = began;
    }

    protected override void Showing() => showingBegan = ThreadClock.Now;

    protected override void FrameShown()
    {
        showingTook += ThreadClock.Now - showingBegan;
        if (loadBegan is { } began)
            slowestLoad = Math.Max(slowestLoad, Since(began));
        loadBegan = null;
    }

    IEnumerable<Wait> Play()
    {
        IsFixedTimeStep = false;
        var game = World;
        List<FrameCost> frames = new(tape.Steps.Count),
            bareFrames = [];
        var (pictures, glyphs, sounds) = (Renderer.PicturesMade, Renderer.GlyphsMade, SoundsLoaded);
        using (var bareLoop = StartBareLoop())
        {
            for (
                var watch = Stopwatch.StartNew();
                game.Frame < tape.Steps.Count && watch.Elapsed < LongestPlay;

            )
            {
                // The first frame of a turn pays for the change, and counts for neither.
                for (var turn = 0; turn < 2 * BareTurn && game.Frame < tape.Steps.Count; turn++)
                {
                    tape.Feed(game);
                    yield return Wait.NextStep;
                    if (turn > 0)
                        frames.Add(last);
                }
                Shown = bareLoop.World;
                for (var turn = 0; turn < BareTurn; turn++)
                {
                    yield return Wait.NextStep;
                    if (turn > 0)
                        bareFrames.Add(last);
                }
                (Shown = game).MakeCurrent();
            }
        }
        bare = null;
        while (game.Frame < tape.Steps.Count)
        {
            tape.Feed(game);
            game.Step();
        }
        if (GameManager.Instance.m_TotalCoin != tape.Takings)
            throw new LaunchException("The replay went another way than the test player's game.");

        Print("frames", frames.Count);
        Print("fps", frames.PerSecond());
        Print("bare_fps", bareFrames.PerSecond());
        Print("fps_ratio", frames.PerSecond() / bareFrames.PerSecond());
        Print("frame_cpu_ms_median", frames.Percentile(50, frame => frame.WorkMilliseconds));
        Print("frame_cpu_ms_p99", frames.Percentile(99, frame => frame.WorkMilliseconds));
        Print("worst_frame_ms", frames.Max(frame => frame.Milliseconds));
        Print("draw_calls_per_frame", frames.Percentile(50, frame => frame.DrawCalls));
        Print("alloc_bytes_per_frame", frames.Percentile(50, frame => frame.Bytes));
        Print("pictures_made_in_play", Renderer.PicturesMade - pictures);
        Print("glyphs_made_in_play", Renderer.GlyphsMade - glyphs);
        Print("sounds_loaded_in_play", SoundsLoaded - sounds);
    }

    /// <summary>A world of its own, free of all that the game keeps across scenes, drawn by a renderer of its own.</summary>
    BareLoop.Running StartBareLoop()
    {
        var game = World;
        var world = new World(new(ContentLibrary.Shipped, World.DataFolder) { Seed = Tape.Options.Seed });
        world.LoadScene(nameof(BareLoop), BareLoop.Build);
        game.MakeCurrent();
        return bare = new BareLoop.Running(
            world,
            new Renderer(GraphicsDevice) { Starting = ShowTheLastFrame }
        );
    }

    /// <summary>By way of the wheel, and each until all that it announces is made.</summary>
    IEnumerable<Wait> LoadStages()
    {
        var before = Environment.WorkingSet;
        for (var load = 0; load < StageLoads; load++)
        {
            Extern.GoScene(SCENE.CIRCLE_STAGE);
            foreach (
                var frame in Glance
                    .Concat(Load(1 + load % JsonParse.Instance.GetNormalStageCount(tape.Area)))
                    .Concat(Glance)
            )
                yield return frame;
            World.Service<Preloader>()?.Finish();
        }
        using var process = Process.GetCurrentProcess();
        Print("stage_load_ms", slowestLoad);
        Print("peak_rss_mb", process.PeakWorkingSet64 / BytesInAMegabyte);
        Print("rss_growth_mb", (Environment.WorkingSet - before) / BytesInAMegabyte);
        Print("sound_gaps", (World.Audio as DesktopAudio)?.Gaps ?? 0);
    }
}
