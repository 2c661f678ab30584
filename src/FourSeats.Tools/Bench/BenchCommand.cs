/*
 * Measures the game and prints each figure as it is found. By default Run chooses the busiest of
 * the given restaurants, times it without a window, times the game's start, then records a tape
 * and replays it in a child process. With --stage-loads, StageLoads starts one child for each
 * round of loading. The children are this same program, reached through the hidden options
 * --replay and --loads-of, so those names must match between Create and the calls of Start. They
 * write to the same console, and a child's failing exit code becomes the command's own.
 */
using System.CommandLine;
using System.Diagnostics;
using FourSeats.Desktop;

namespace FourSeats.Tools;

/// <summary>"bench": measures the game, one "name value" a line. docs/performance.md explains the figures.</summary>
static class BenchCommand
{
    /// <summary>
    /// ReplayWindow uses this too, so the start and the replay are measured at one size.
    /// </summary>
    public static readonly PixelSize WindowSize = new(1600, 900);

    const int Starts = 3;
    const int HeadlessStages = 15;

    public static Command Create()
    {
        var restaurant = new Option<string>("--restaurant")
        {
            Description = "The restaurant to measure, or several with commas between [default: the busiest]",
            HelpName = "ID",
        };
        var loads = new Option<bool>("--stage-loads")
        {
            Description = "Only time the loads of stages, in every restaurant or the one given",
        };
        var replay = new Option<string>("--replay") { Hidden = true };
        var loadsOf = new Option<string>("--loads-of") { Hidden = true };
        var command = new Command("bench", "Measures speed and memory in a real window.")
        {
            restaurant,
            loads,
            replay,
            loadsOf,
        };
        command.SetAction(given =>
        {
            List<AreaItems> areas =
            [
                .. (given.GetValue(restaurant) ?? PlayCommand.All).Split(',').SelectMany(PlayCommand.AreasOf),
            ];
            // The children's branches come before the measuring ones; a child that missed its
            // branch would start the whole bench again.
            if (given.GetValue(replay) is { } tape)
                return ReplayWindow.Run(tape);
            // StageLoads passes one restaurant along with the folder, so the first area is the one
            // meant.
            if (given.GetValue(loadsOf) is { } folder)
                return StageLoadWindow.Run(areas[0], folder);
            return given.GetValue(loads) ? StageLoads(areas) : Run(areas);
        });
        return command;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every computer. At most two
    /// decimals are printed: 12.5 stays 12.5, and 3 has none.
    /// </summary>
    public static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));

    static int Run(List<AreaItems> areas)
    {
        using var display = VirtualDisplay.StartIfNeeded();
        var folder = Directory.CreateTempSubdirectory("four-seats-bench-");
        try
        {
            // The games can run in parallel because items are counted against game time, not the
            // clock. The query must be finished before HeadlessSpeed starts, which counts the
            // processor time of the whole process.
            var area = areas
                .AsParallel()
                .Select(id => (Id: id, Items: ItemsAFrame(id)))
                .MaxBy(each => each.Items)
                .Id;
            Console.WriteLine($"restaurant {area}");
            Print("headless_speed", HeadlessSpeed(area));
            // Each run has a folder of its own, so it starts without saved data and cannot mistake
            // an earlier run's log for its own.
            Print("start_ms", Median(run => StartMilliseconds(display, area, $"{folder.FullName}/{run}")));

            var tape = Path.Combine(folder.FullName, "tape.json");
            Tape.Record(area).Save(tape);
            using var replay = Start(display, "FourSeats.Tools", "bench", "--replay", tape);
            replay.WaitForExit();
            return replay.ExitCode;
        }
        finally
        {
            // Takes the tape, the data of the starts and the data of the replay, which
            // ReplayWindow keeps beside the tape.
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Each restaurant in a process of its own, one after another, so that each has the computer to itself. Each
    /// starts as a player's later launches do, with the notes of the code that the run before it compiled; the
    /// first restaurant is loaded twice, first as on a new computer.
    /// </summary>
    static int StageLoads(List<AreaItems> areas)
    {
        using var display = VirtualDisplay.StartIfNeeded();
        // The process id keeps two benches that run at once from sharing the file.
        var compiled = Path.Combine(Path.GetTempPath(), $"four-seats-compiled-{Environment.ProcessId}");
        try
        {
            // For restaurants A and B the rounds are A, A, B.
            foreach (var area in areas.Take(1).Concat(areas))
            {
                var folder = Directory.CreateTempSubdirectory("four-seats-loads-");
                try
                {
                    // Missing in the first round only. Later rounds need it in their new folder
                    // before the child starts.
                    if (File.Exists(compiled))
                        File.Copy(compiled, Path.Combine(folder.FullName, Launcher.CompiledCodeFile));
                    using var loads = Start(
                        display,
                        "FourSeats.Tools",
                        "bench",
                        "--restaurant",
                        $"{area}",
                        "--loads-of",
                        folder.FullName
                    );
                    loads.WaitForExit();
                    if (loads.ExitCode != 0)
                        return loads.ExitCode;
                    // Has to happen after the child has ended and before the folder is deleted
                    // below.
                    File.Copy(
                        Path.Combine(folder.FullName, Launcher.CompiledCodeFile),
                        compiled,
                        overwrite: true
                    );
                }
                finally
                {
                    folder.Delete(recursive: true);
                }
            }
            return 0;
        }
        finally
        {
            // Does nothing if the file was never made, as when the first child fails.
            File.Delete(compiled);
        }
    }

    /// <summary>
    /// Integer division finds the middle of the sorted runs: 3 / 2 = 1, the second of three. Keep
    /// Starts odd, or this gives the upper of the two middle values.
    /// </summary>
    static double Median(Func<int, double> measure) =>
        Enumerable.Range(0, Starts).Select(measure).Order().ToList()[Starts / 2];

    /// <summary>Plays a restaurant's last stages at full upgrades, and answers the seconds of game time.</summary>
    static double PlayLastStages(AreaItems area, int count, Action<World>? stepped = null)
    {
        using var career = new Career(area, Tape.Options);
        career.Host.Stepped += () => stepped?.Invoke(career.Host.World);
        foreach (var stage in JsonParse.Instance.GetStage(area).TakeLast(count))
        {
            career.Enter(stage);
            new StagePlayer(career.Host, Tape.Options).Play();
        }
        return career.Host.World.Time;
    }

    static double ItemsAFrame(AreaItems area)
    {
        var (list, items) = (new DrawList(), 0);
        // Looks at one frame in each second of game time, so the sum divided by the seconds is
        // about the average for a frame: 100, 120 and 140 items over 3 seconds give 120.
        var seconds = PlayLastStages(
            area,
            1,
            world => items += world.Frame % World.StepsPerSecond == 0 ? list.Of(world).Length : 0
        );
        return items / seconds;
    }

    /// <summary>Counts the processor time of all threads, so that no second core can help.</summary>
    static double HeadlessSpeed(AreaItems area)
    {
        var before = Environment.CpuUsage.TotalTime;
        // The left operand is evaluated first, so the stages are played before the processor time
        // is read again. 600 seconds of game time in 4 processor seconds give 150.
        return PlayLastStages(area, HeadlessStages) / (Environment.CpuUsage.TotalTime - before).TotalSeconds;
    }

    /// <summary>Starts the game itself, as a new player, and watches its log.</summary>
    static double StartMilliseconds(VirtualDisplay? display, AreaItems area, string dataFolder)
    {
        var log = Path.Combine(dataFolder, Launcher.LogFile);
        // Started before the process, so that launching it counts too.
        var watch = Stopwatch.StartNew();
        using var game = Start(
            display,
            "FourSeats.Desktop",
            ["--restaurant", area.Name(), "--data-dir", dataFolder, "--window", $"{WindowSize}"]
        );
        while (!File.Exists(log) || !Read(log).Contains(GameWindow.FirstFrameLine))
        {
            // The wait is also the pause between two looks at the log, so a result can be some 5
            // ms late. It returns true only if the game has ended.
            if (game.WaitForExit(milliseconds: 5))
                throw new LaunchException("The game ended before its first frame.");
        }
        watch.Stop();
        game.Kill();
        // Kill does not wait for the end, and the game's files must be closed before Run deletes
        // the folder.
        game.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;

        static string Read(string file)
        {
            // The game still has its log open for writing, so the file must be opened with write
            // sharing.
            using var reader = new StreamReader(
                File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
            );
            return reader.ReadToEnd();
        }
    }

    /// <summary>The sound is mixed as usual, but goes nowhere.</summary>
    static Process Start(VirtualDisplay? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments);
        start.Environment["ALSOFT_DRIVERS"] = "null";
        // Without a virtual display the child inherits this process's own setting.
        if (display is not null)
            start.Environment["DISPLAY"] = display.Name;
        return Process.Start(start) ?? throw new LaunchException($"{program} does not start.");
    }
}
