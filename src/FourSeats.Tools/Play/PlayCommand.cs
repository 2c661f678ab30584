using System.CommandLine;
using System.Globalization;
using FourSeats.Desktop;

namespace FourSeats.Tools;

/// <summary>"play": the test player works through a restaurant, or through all of them side by side.</summary>
sealed class PlayCommand(PlayOptions options, TextWriter output)
{
    public const string All = "all";

    static readonly PixelSize UsualShotSize = new(1600, 900);

    /// <summary>Whether each column of a table is a newcomer's.</summary>
    static readonly bool[] Profiles = [false, true];

    int passed;
    int failed;

    /// <summary>Prints every gesture, and the notes of stages that pass.</summary>
    public bool Traces { get; init; }

    /// <summary>The folder for frames, if any are wanted.</summary>
    public string? Shots { get; init; }

    public PixelSize? ShotSize { get; init; }

    public static Command Create()
    {
        var restaurant = new Option<string>("--restaurant")
        {
            Description = $"An area id, a launch name, or '{All}'",
            HelpName = "ID",
            Required = true,
        };
        var stage = new Option<int?>("--stage")
        {
            Description = "The one stage to play [default: all, in order]",
            HelpName = "N",
        };
        var stages = new Option<string>("--stages")
        {
            Description = "A run of stages to play, such as 1-5",
            HelpName = "FROM-TO",
        };
        var upgrades = new Option<Upgrades>("--upgrades")
        {
            Description = "What the player owns [default: earned]",
            HelpName = "earned|max|none",
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of the game's chance",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var pace = new Option<double?>("--pace")
        {
            Description =
                $"Gestures a second, {PlayOptions.FastestPace} at most [default: {PlayOptions.FastestPace}, a newcomer's {Newcomer.Pace}]",
        };
        var newcomer = new Option<bool>("--newcomer")
        {
            Description =
                "Play as someone who does not know the kitchen: slowly, reading orders and recipes, and now and then wrong",
        };
        var table = new Option<bool>("--table")
        {
            Description =
                "Play as the test player and as a newcomer, and print the stars of both as a Markdown table",
        };
        var idle = new Option<bool>("--idle") { Description = "Do nothing, which must earn no star" };
        var shots = new Option<string>("--shots")
        {
            Description = "Save frames of the stages and the screens into this folder (needs a display)",
            HelpName = "DIR",
        };
        var size = PixelSize.Option("--size", "The size of the frames [default: 1600x900]");
        var trace = new Option<bool>("--trace") { Description = "Print every gesture and why it is made" };
        var monkey = new Option<bool>("--monkey")
        {
            Description = "Storm the menus and a stage with senseless input, and then try to play on",
        };
        var seeds = new Option<int>("--seeds")
        {
            Description = "How many storms in each restaurant, counting up from the seed",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("play", "Plays stages through the pointer and prints a line for each.")
        {
            restaurant,
            stage,
            stages,
            upgrades,
            seed,
            pace,
            newcomer,
            table,
            idle,
            shots,
            size,
            trace,
            monkey,
            seeds,
        };
        command.SetAction(given =>
        {
            var (first, last) = given.GetValue(stages) is { } run
                ? RunOf(run)
                : (given.GetValue(stage), given.GetValue(stage));
            var options = new PlayOptions
            {
                Stage = first,
                LastStage = last,
                Upgrades = given.GetValue(upgrades),
                Seed = given.GetValue(seed),
                Idle = given.GetValue(idle),
                IsNewcomer = given.GetValue(newcomer),
            };
            if (given.GetValue(pace) is { } chosen)
                options = options with { Pace = chosen };
            if (given.GetValue(stage) is not null && given.GetValue(stages) is not null)
                throw new LaunchException("Give --stage or --stages, not both.");
            if (options.Pace is not (> 0 and <= PlayOptions.FastestPace))
                throw new LaunchException($"The pace must be above 0 and at most {PlayOptions.FastestPace}.");
            if (options.Stage < 1)
                throw new LaunchException("Stages count from 1.");
            if (options.LastStage < options.Stage)
                throw new LaunchException("A run of stages ends no earlier than it begins.");
            if (given.GetValue(seeds) < 1)
                throw new LaunchException("There must be at least one seed.");
            if (options.Seed > int.MaxValue - (given.GetValue(seeds) - 1))
                throw new LaunchException($"The seeds would count past the largest, {int.MaxValue}.");
            var areas = AreasOf(given.GetRequiredValue(restaurant));
            if (given.GetValue(monkey))
                return new MonkeyCommand(options, Console.Out)
                {
                    Seeds = given.GetValue(seeds),
                    Traces = given.GetValue(trace),
                }.Run(areas);
            var command = new PlayCommand(options, Console.Out)
            {
                Traces = given.GetValue(trace),
                Shots = given.GetValue(shots),
                ShotSize = given.GetValue(size),
            };
            return given.GetValue(table) ? command.Tabulate(areas) : command.Run(areas);
        });
        return command;
    }

    /// <summary>Prints the reports and the totals, and answers the exit code.</summary>
    public int Run(IReadOnlyList<AreaItems> areas)
    {
        // The renderer belongs to one thread.
        using var camera = Shots is null ? null : Camera.Open();
        if (camera is not null || areas.Count == 1)
        {
            foreach (var area in areas)
                Play(area, output, camera);
        }
        else
            Parallel.ForEach(areas, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, PlayAside);
        output.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Plays every area as the test player and as a newcomer, and prints their stars side by side.</summary>
    public int Tabulate(IReadOnlyList<AreaItems> areas)
    {
        var runs = (
            from area in areas
            from isNewcomer in Profiles
            select (Area: area, Options: options with { IsNewcomer = isNewcomer })
        ).ToList();
        var reports = new List<StageReport>[runs.Count];
        Parallel.For(
            0,
            runs.Count,
            new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            index =>
            {
                using var career = new Career(runs[index].Area, runs[index].Options);
                CheckStages(runs[index].Area);
                reports[index] = [.. career.Play()];
            }
        );

        var names = new RestaurantCatalog(ContentLibrary.Shipped).All.ToDictionary(
            record => record.Area,
            record => record.Name
        );
        var stages = reports[0].ConvertAll(report => report.Stage);
        var owning = options.Upgrades switch
        {
            Upgrades.Max => "with every upgrade",
            Upgrades.None => "without upgrades",
            _ => "each from an empty wallet",
        };
        output.WriteLine($"Stars of the test player / of a newcomer, {owning}");
        output.WriteLine();
        output.WriteLine($"| Restaurant | {string.Join(" | ", stages)} |");
        output.WriteLine($"|---|{string.Concat(stages.Select(_ => "---|"))}");
        for (var index = 0; index < runs.Count; index += 2)
        {
            var cells = reports[index]
                .Zip(reports[index + 1], (fast, slow) => $"{Stars(fast)} / {Stars(slow)}");
            var area = runs[index].Area;
            output.WriteLine(
                $"| {names.GetValueOrDefault(area, area.Name())} ({area}) | {string.Join(" | ", cells)} |"
            );
        }
        output.WriteLine();
        foreach (
            var (run, report) in runs.Zip(reports)
                .SelectMany(pair => pair.Second.Select(report => (pair.First, report)))
        )
        {
            Interlocked.Increment(ref report.Passed ? ref passed : ref failed);
            if (!report.Passed)
                output.WriteLine($"{run.Area}{(run.Options.IsNewcomer ? " newcomer" : "")} {report}");
        }
        output.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;

        // A stage that earned stars but failed otherwise is marked.
        static string Stars(StageReport report) =>
            $"{report.Stars}{(report.Passed || report.Stars == 0 ? "" : "!")}";
    }

    public static List<AreaItems> AreasOf(string name)
    {
        var catalog = new RestaurantCatalog(ContentLibrary.Shipped);
        return name == All
            ? [.. catalog.All.Select(record => record.Area)]
            : [catalog.Find(name)?.Area ?? throw new LaunchException($"There is no restaurant '{name}'.")];
    }

    void CheckStages(AreaItems area)
    {
        if (
            (options.LastStage ?? options.Stage) is { } last
            && last > JsonParse.Instance.GetNormalStageCount(area)
        )
            throw new LaunchException($"{area} has no stage {last}.");
    }

    /// <summary>The first and the last stage of a run written as 1-5, or of one stage.</summary>
    static (int?, int?) RunOf(string text)
    {
        var ends = text.Split('-')
            .Select(end => int.TryParse(end, CultureInfo.InvariantCulture, out var n) ? n : (int?)null)
            .ToList();
        if (ends is not ([_] or [_, _]) || ends.Contains(null))
            throw new LaunchException($"'{text}' is not a run of stages such as 1-5.");
        return (ends[0], ends[^1]);
    }

    /// <summary>Keeps a restaurant's lines together while others are played.</summary>
    void PlayAside(AreaItems area)
    {
        using var lines = new StringWriter();
        Play(area, lines, camera: null);
        lock (output)
            output.Write(lines.ToString());
    }

    void Play(AreaItems area, TextWriter lines, Camera? camera)
    {
        using var career = new Career(
            area,
            options,
            camera is null ? null : world => world with { TextMetrics = Typeface.Installed }
        )
        {
            Trace = Traces ? lines.WriteLine : null,
        };
        CheckStages(area);
        var photographer =
            camera is null || Shots is null
                ? null
                : new Photographer(camera, Shots, ShotSize ?? UsualShotSize, options.IsReported);
        if (photographer is not null)
            career.Stepped += photographer.Watch;
        foreach (var report in career.Play())
        {
            lines.WriteLine($"{area} {(report.Passed && !Traces ? report.Summary : report)}");
            Interlocked.Increment(ref report.Passed ? ref passed : ref failed);
        }
        if (photographer is not null)
            new ScreenTour(career.Host, photographer.Save).Walk();
    }
}
