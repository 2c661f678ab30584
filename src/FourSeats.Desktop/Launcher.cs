using FourSeats.Game.Core;
using FourSeats.Game.Player;
using Microsoft.Extensions.Configuration;

namespace FourSeats.Desktop;

/// <summary>Something about this computer or its settings that keeps the game from starting, in one line for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Puts the window, the settings and a world together and runs the game.</summary>
public static class Launcher
{
    internal const string LogFile = "game.log";

    internal const string CompiledCodeFile = "compiled-code.profile";

    const string SettingsFile = "appsettings.json";

    public static int Run(LaunchOptions options) =>
        Run(options, () => new GameWindow(options), world => world);

    internal static int Run(
        LaunchOptions options,
        Func<GameWindow> open,
        Func<WorldOptions, WorldOptions> configure
    ) =>
        Reporting(() =>
        {
            Heaps.ReturnLargeBlocks();
            WarmUp.Start(ContentLibrary.Shipped.Common);
            var (settings, log, dataFolder) = Prepare(options, AppContext.BaseDirectory);
            using var _ = dataFolder;
            CompileAhead(dataFolder.Path);
            using var window = Display.Open(open);
            using var audio = new DesktopAudio(log);
            var world = new World(
                configure(
                    new(ContentLibrary.Shipped, options.DataFolder)
                    {
                        Settings = settings,
                        Log = log,
                        Audio = audio,
                        TextMetrics = Typeface.Installed,
                    }
                )
            );
            DesktopServices.OfferTo(world, window);
            Extern.GoScene(SCENE.LOGO);
            window.Play(world);
            return 0;
        });

    /// <summary>What the game needs before a window opens: its settings, the restaurant asked for, and the data folder taken.</summary>
    /// <param name="settingsFolder">Where appsettings.json lies.</param>
    /// <exception cref="LaunchException">One of them keeps the game from starting.</exception>
    internal static (Dictionary<string, string> Settings, FileLog Log, DataFolder Folder) Prepare(
        LaunchOptions options,
        string settingsFolder
    )
    {
        var settings = LoadSettings(settingsFolder);
        RestaurantChoice.Apply(options.Restaurant, settings);
        if (
            SaveCipher.Validate(
                settings.GetValueOrDefault("SaveKey", ""),
                settings.GetValueOrDefault("SaveIv", "")
            ) is
            { } fault
        )
            throw new LaunchException(fault);
        var log = new FileLog(Path.Combine(options.DataFolder, LogFile));
        return (settings, log, DataFolder.Open(options.DataFolder, log));
    }

    /// <summary>
    /// The runtime notes which code this run compiles, and compiles what the last run noted on other cores as the
    /// program starts, so that a first stage need not wait for it.
    /// </summary>
    static void CompileAhead(string dataFolder)
    {
        System.Runtime.ProfileOptimization.SetProfileRoot(dataFolder);
        System.Runtime.ProfileOptimization.StartProfile(CompiledCodeFile);
    }

    /// <summary>Runs a program; a failure to launch becomes one line and the exit code 1.</summary>
    /// <param name="error">Where that line goes: the console's error stream unless given.</param>
    public static int Reporting(Func<int> program, TextWriter? error = null)
    {
        try
        {
            return program();
        }
        catch (LaunchException e)
        {
            (error ?? Console.Error).WriteLine(e.Message);
            return 1;
        }
    }

    /// <summary>The settings of appsettings.json beside the program, under the environment variables FOURSEATS_Name.</summary>
    /// <exception cref="LaunchException">The file is missing or cannot be read.</exception>
    public static Dictionary<string, string> LoadSettings() => LoadSettings(AppContext.BaseDirectory);

    internal static Dictionary<string, string> LoadSettings(string folder)
    {
        var file = Path.Combine(folder, SettingsFile);
        if (Directory.Exists(file))
            throw new LaunchException(
                $"The settings file {file} is a folder, not a file. Put the file back, or install the game again."
            );
        // Without it there are no keys to the saves, and the first setting to be missed would be blamed.
        if (!File.Exists(file))
            throw new LaunchException(
                $"The settings file {file} is missing. Put it back, or install the game again."
            );
        try
        {
            return new ConfigurationBuilder()
                .AddJsonFile(file, optional: false)
                .AddEnvironmentVariables("FOURSEATS_")
                .Build()
                .AsEnumerable()
                .ToDictionary(
                    setting => setting.Key,
                    setting => setting.Value ?? "",
                    StringComparer.OrdinalIgnoreCase
                );
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            throw new LaunchException($"{SettingsFile} cannot be read: {e.GetBaseException().Message}", e);
        }
    }
}
