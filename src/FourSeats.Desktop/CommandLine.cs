using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;

namespace FourSeats.Desktop;

/// <summary>A size in pixels, written "1280x720".</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    const int Smallest = 160;
    const int Largest = 8192;

    public static Option<PixelSize?> Option(string name, string description) =>
        new(name)
        {
            Description = description,
            HelpName = "WxH",
            CustomParser = Parse,
        };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// This size, made smaller in proportion where it does not fit on a screen, but no side below the smallest that
    /// the command line takes: a long thin window then keeps that side and loses its proportion.
    /// </summary>
    public PixelSize FittedIn(PixelSize screen)
    {
        if (Width <= screen.Width && Height <= screen.Height)
            return this;
        var fitted = Scaled(Math.Min((float)screen.Width / Width, (float)screen.Height / Height));
        return new(Math.Max(fitted.Width, Smallest), Math.Max(fitted.Height, Smallest));
    }

    public PixelSize Scaled(float share) => new((int)(Width * share), (int)(Height * share));

    static PixelSize? Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        var sides = text.Split('x', 'X').Select(side => int.TryParse(side, out var pixels) ? pixels : 0);
        if (
            sides.ToArray()
            is [>= Smallest and <= Largest and var width, >= Smallest and <= Largest and var height]
        )
            return new PixelSize(width, height);
        argument.AddError($"'{text}' is no size such as 1280x720 (each side from {Smallest} to {Largest}).");
        return null;
    }
}

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions(
    string DataFolder,
    PixelSize? Window,
    bool Fullscreen,
    string? Restaurant = null
);

/// <summary>Reads the game's command line.</summary>
public static class CommandLine
{
    public const int UsageError = 2;

    /// <param name="error">Where a mistake in the arguments is said: the console's error stream unless given.</param>
    public static int Run(string[] args, Func<LaunchOptions, int> launch, TextWriter? error = null)
    {
        var dataFolder = new Option<string?>("--data-dir")
        {
            Description = "Where saves and the log are kept [default: your application data folder]",
            HelpName = "DIR",
        };
        dataFolder.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<string?>() is { } path && !IsFolderPath(path))
                given.AddError($"--data-dir takes the path of a folder, and '{path}' is none.");
        });
        var window = PixelSize.Option(
            "--window",
            "The size of the window in pixels, made smaller to fit on the screen"
        );
        var fullscreen = new Option<bool>("--fullscreen")
        {
            Description =
                "Start full screen, even with --window, whose size F11 or Alt+Enter then goes back to",
        };
        var restaurant = new Option<string?>("--restaurant")
        {
            Description = "The restaurant to play, by id or name, as --list-restaurants lists them",
            HelpName = "ID-OR-NAME",
        };
        var list = new Option<bool>("--list-restaurants") { Description = "Print every restaurant and exit" };
        var command = new RootCommand("Four Seats: cook, plate and serve before your guests lose patience.")
        {
            restaurant,
            list,
            dataFolder,
            window,
            fullscreen,
        };
        command.SetAction(given =>
            given.GetValue(list)
                ? ListRestaurants()
                : launch(
                    new(
                        given.GetValue(dataFolder) ?? DefaultDataFolder,
                        given.GetValue(window),
                        given.GetValue(fullscreen),
                        given.GetValue(restaurant)
                    )
                )
        );
        return Invoke(command, args, error);
    }

    /// <summary>
    /// Runs a command. A mistake in its arguments is one line, without the help text. Every argument is taken as
    /// it is written: one that begins with @ is a value, such as a folder named so, and never a file of arguments.
    /// </summary>
    public static int Invoke(Command command, string[] args, TextWriter? error = null)
    {
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Action is not ParseErrorAction)
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        (error ?? Console.Error).WriteLine($"{parsed.Errors[^1].Message} See --help.");
        return UsageError;
    }

    static bool IsFolderPath(string path) =>
        path.Length > 0 && path.IndexOfAny(Path.GetInvalidPathChars()) < 0;

    static int ListRestaurants()
    {
        foreach (var line in RestaurantChoice.Lines)
            Console.WriteLine(line);
        return 0;
    }

    static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "FourSeats"
        );
}
