/*
 * Builds the "play" command line and carries it out. The action set in Create refuses bad numbers
 * and unknown restaurants before anything is played, then hands the areas to a MonkeyCommand or to
 * Run. Run sends each area through Play, one after another on the calling thread when there is a
 * camera or a single area, and otherwise in parallel through PlayAside. Play counts each stage
 * report into two counters that the parallel runs share, and Run reads them for the totals and the
 * exit code once all areas are done.
 */
using System.CommandLine;
using FourSeats.Desktop;

namespace FourSeats.Tools;

/// <summary>"play": the test player works through a restaurant, or through all of them side by side.</summary>
sealed class PlayCommand(PlayOptions options, TextWriter output)
{
    /// <summary>
    /// Compared exactly, so "ALL" would be looked up as the name of a restaurant.
    /// </summary>
    public const string All = "all";

    static readonly PixelSize UsualShotSize = new(1600, 900);

    /// <summary>
    /// Both counters are raised from several threads at once when areas run in parallel, so change
    /// them only through Interlocked.
    /// </summary>
    int passed;
    int failed;

    /// <summary>Prints every gesture, and the notes of stages that pass.</summary>
    public bool Traces { get; init; }

    /// <summary>The folder for frames, if any are wanted.</summary>
    public string? Shots { get; init; }

    /// <summary>
    /// Null means UsualShotSize; the value is read only when Shots is set and a camera is open.
    /// </summary>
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
        // The default is always filled in, so Pace is set explicitly below and the fallback inside
        // PlayOptions does not come into play here.
        var pace = new Option<double>("--pace")
        {
            Description = "Gestures a second, 2 at most; a newcomer makes about 0.6",
            DefaultValueFactory = _ => PlayOptions.FastestPace,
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
            upgrades,
            seed,
            pace,
            idle,
            shots,
            size,
            trace,
            monkey,
            seeds,
        };
        command.SetAction(given =>
        {
            var options = new PlayOptions
            {
                Stage = given.GetValue(stage),
                Upgrades = given.GetValue(upgrades),
                Seed = given.GetValue(seed),
                Pace = given.GetValue(pace),
                Idle = given.GetValue(idle),
            };
            // The pattern also refuses NaN, since every comparison with it is false.
            if (options.Pace is not (> 0 and <= PlayOptions.FastestPace))
                throw new LaunchException($"The pace must be above 0 and at most {PlayOptions.FastestPace}.");
            // Without --stage the value is null, the comparison is false and the check passes.
            if (options.Stage < 1)
                throw new LaunchException("Stages count from 1.");
            // Must come before the next check, whose subtraction relies on a count of at least 1.
            if (given.GetValue(seeds) < 1)
                throw new LaunchException("There must be at least one seed.");
            // Subtracts from the maximum because adding to the seed could itself overflow. With 3
            // seeds the last storm uses the seed plus 2, so the seed may be at most int.MaxValue -
            // 2.
            if (options.Seed > int.MaxValue - (given.GetValue(seeds) - 1))
                throw new LaunchException($"The seeds would count past the largest, {int.MaxValue}.");
            var areas = AreasOf(given.GetRequiredValue(restaurant));
            if (given.GetValue(monkey))
                return new MonkeyCommand(options, Console.Out)
                {
                    Seeds = given.GetValue(seeds),
                    Traces = given.GetValue(trace),
                }.Run(areas);
            return new PlayCommand(options, Console.Out)
            {
                Traces = given.GetValue(trace),
                Shots = given.GetValue(shots),
                ShotSize = given.GetValue(size),
            }.Run(areas);
        });
        return command;
    }

    /// <summary>Prints the reports and the totals, and answers the exit code.</summary>
    public int Run(IReadOnlyList<AreaItems> areas)
    {
        // The renderer belongs to one thread.
        using var camera = Shots is null ? null : Camera.Open();
        // A single area also goes straight to the output, so its lines appear as they are written
        // and not in one block at the end.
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

    /// <summary>
    /// Answers one area for a name, or throws when the catalog finds none, so the list never holds
    /// a null.
    /// </summary>
    public static List<AreaItems> AreasOf(string name)
    {
        var catalog = new RestaurantCatalog(ContentLibrary.Shipped);
        return name == All
            ? [.. catalog.All.Select(record => record.Area)]
            : [catalog.Find(name)?.Area ?? throw new LaunchException($"There is no restaurant '{name}'.")];
    }

    /// <summary>Keeps a restaurant's lines together while others are played.</summary>
    void PlayAside(AreaItems area)
    {
        using var lines = new StringWriter();
        Play(area, lines, camera: null);
        // The lock is held only while the finished block is written, so areas wait for each other
        // here but not while they play.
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
        // The highest stage differs between areas, so it can only be checked here, once the area
        // is known.
        if (options.Stage > JsonParse.Instance.GetNormalStageCount(area))
            throw new LaunchException($"{area} has no stage {options.Stage}.");
        var photographer =
            camera is null || Shots is null
                ? null
                : new Photographer(camera, Shots, ShotSize ?? UsualShotSize, options.Stage);
        // Subscribed before the loop below, so that frames can be taken from the first stage on.
        if (photographer is not null)
            career.Stepped += photographer.Watch;
        foreach (var report in career.Play())
        {
            // A failed stage is printed in full even without tracing; a passed one shrinks to its
            // summary.
            lines.WriteLine($"{area} {(report.Passed && !Traces ? report.Summary : report)}");
            // The conditional ref picks which field is raised, so one atomic call serves both
            // outcomes.
            Interlocked.Increment(ref report.Passed ? ref passed : ref failed);
        }
        // Walks through the host of the same career, so it has to run before that career is
        // disposed at the end of this method.
        if (photographer is not null)
            new ScreenTour(career.Host, photographer.Save).Walk();
    }
}
