/*
 * Checks that a launch either starts or ends in a single line that tells the player what stops it,
 * with the matching exit code. The launch cases go the whole way: CommandLine.Run parses the
 * arguments, Launcher.Prepare loads the settings and takes the data folder, and Launcher.Reporting
 * turns a refusal into text and a code. Each case plants its obstacle in a temporary folder first.
 * Two further tests cover the loading of settings alone and the fitting of a window to the screen.
 */
using FourSeats.Desktop;

namespace FourSeats.Tests.Desktop;

public sealed class LauncherTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("four-seats-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(
        null,
        "The settings file {0}/appsettings.json is missing. Put it back, or install the game again."
    )]
    [InlineData("""{"SaveKey": """, "appsettings.json cannot be read: ")]
    public void ASettingsFileThatIsMissingOrUnreadableIsSaidInOneLine(string? text, string message)
    {
        // Null leaves the folder empty, which is the missing file; the other case writes JSON that
        // breaks off after a key.
        if (text is not null)
            File.WriteAllText(Path.Combine(folder.FullName, "appsettings.json"), text);

        var refusal = Assert.Throws<LaunchException>(() => Launcher.LoadSettings(folder.FullName));

        // Compares the beginning only, because the unreadable case goes on with details that the
        // test does not fix.
        Assert.StartsWith(message.Replace("{0}", folder.FullName, StringComparison.Ordinal), refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    /// <summary>What the player types, what lies in the folders, and the one line that the launch ends in.</summary>
    public static TheoryData<string, string[], string, string> Launches =>
        new()
        {
            { "a value that begins with @", ["--data-dir", "@saves"], "", "starts on {data}/@saves" },
            {
                "no data folder",
                ["--data-dir", ""],
                "",
                "--data-dir takes the path of a folder, and '' is none. See --help."
            },
            {
                "a size below the smallest",
                ["--window", "159x600"],
                "",
                "'159x600' is no size such as 1280x720 (each side from 160 to 8192). See --help."
            },
            {
                "a size above the largest",
                ["--window", "8193x600"],
                "",
                "'8193x600' is no size such as 1280x720 (each side from 160 to 8192). See --help."
            },
            {
                "a size with one side",
                ["--window", "1280"],
                "",
                "'1280' is no size such as 1280x720 (each side from 160 to 8192). See --help."
            },
            {
                "settings that are a folder",
                [],
                "appsettings.json/",
                "The settings file {settings}/appsettings.json is a folder, not a file. Put the file back, or install the game again."
            },
            {
                "a lock that is a folder",
                [],
                "data/game.lock/",
                "The data folder '{data}/data' holds a folder named game.lock, where the game keeps a file of that name. Move it away, or start with another --data-dir."
            },
            {
                "a data folder that is a file",
                [],
                "data",
                "The data folder '{data}/data' cannot be written: "
            },
            {
                "an unknown restaurant",
                ["--restaurant", "nowhere"],
                "",
                "There is no restaurant 'nowhere'. The nearest: "
            },
        };

    /// <summary>
    /// The planted text says what lies in the way: a trailing slash makes it a folder, otherwise it
    /// is an empty file, and an empty text plants nothing. Names that begin with "data" go below
    /// the saves folder, other folders below the settings.
    /// </summary>
    [Theory]
    [MemberData(nameof(Launches))]
    public void ALaunchStartsOrSaysInOneLineWhatStopsIt(string _, string[] args, string planted, string said)
    {
        var settings = Directory.CreateDirectory(Path.Combine(folder.FullName, "settings")).FullName;
        var data = Directory.CreateDirectory(Path.Combine(folder.FullName, "saves")).FullName;
        // Left out in the one case where a folder is to take the file's name.
        if (planted != "appsettings.json/")
            File.Copy(
                Path.Combine(AppContext.BaseDirectory, "appsettings.json"),
                Path.Combine(settings, "appsettings.json")
            );
        // "data/game.lock/" becomes saves/data/game.lock, which also creates the data folder
        // around it, while "data" alone becomes a file where that folder should be.
        if (planted.EndsWith('/'))
            Directory.CreateDirectory(
                Path.Combine(planted.StartsWith("data", StringComparison.Ordinal) ? data : settings, planted)
            );
        else if (planted != "")
            File.WriteAllText(Path.Combine(data, planted), "");
        // Receives the refusals of the parser and of the launch as well as the line for a start,
        // so one text is checked whatever the outcome.
        using var error = new StringWriter();

        var code = CommandLine.Run(
            args.Contains("--data-dir") ? args : ["--data-dir", Path.Combine(data, "data"), .. args],
            options =>
                Launcher.Reporting(
                    () =>
                    {
                        // A relative folder is taken from where the game is started; here that is the test's folder.
                        var (_, _, taken) = Launcher.Prepare(
                            options with
                            {
                                DataFolder = Path.Combine(data, options.DataFolder),
                            },
                            settings
                        );
                        // Lets go of the folder at once, before the test's own Dispose deletes it.
                        taken.Dispose();
                        error.WriteLine($"starts on {taken.Path}");
                        return 0;
                    },
                    error
                ),
            error
        );

        var expected = said.Replace("{data}", data, StringComparison.Ordinal)
            .Replace("{settings}", settings, StringComparison.Ordinal);
        // Some expected texts stop at a colon, since what follows depends on the system or on the
        // list of restaurants.
        Assert.StartsWith(expected, error.ToString());
        Assert.Single(error.ToString().TrimEnd('\n').Split('\n'));
        // The code follows from the expected text: 0 for a start, the usage error where it ends by
        // pointing to --help, and 1 for the rest. The unknown restaurant therefore counts as 1,
        // though it too comes from an argument.
        Assert.Equal(
            expected.StartsWith("starts", StringComparison.Ordinal) ? 0
                : expected.EndsWith("--help.", StringComparison.Ordinal) ? CommandLine.UsageError
                : 1,
            code
        );
    }

    /// <summary>
    /// The screen is 1600x900. 8192x2000 shrinks by 1600/8192 to 1600x390.6, and the fraction is
    /// dropped. 8192x160 would shrink to a height of 31, so that side is held at 160 and the shape
    /// gives way; 160x8192 is the same case upright. A window that already fits is not enlarged.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(3200, 1800, 1600, 900)]
    [InlineData(8192, 160, 1600, 160)]
    [InlineData(160, 8192, 160, 900)]
    [InlineData(8192, 2000, 1600, 390)]
    public void AWindowTooLargeForTheScreenKeepsItsShapeButNeverFallsBelowTheSmallestSide(
        int width,
        int height,
        int fittedWidth,
        int fittedHeight
    ) =>
        Assert.Equal(
            new PixelSize(fittedWidth, fittedHeight),
            new PixelSize(width, height).FittedIn(new(1600, 900))
        );
}
