using System.Text.Json;
using FourSeats.Desktop;

namespace FourSeats.Tools;

/// <summary>
/// What the pointer did from the logo to the end of a restaurant's last stage. A seed replays exactly, so a
/// window can show the test player's game without paying for its planning.
/// </summary>
/// <param name="EntersAt">The step after which the wheel is left for the stage.</param>
/// <param name="Takings">What a faithful replay must earn.</param>
sealed record Tape(AreaItems Area, long EntersAt, int Takings, List<Tape.Pointer> Steps)
{
    public static readonly PlayOptions Options = new() { Upgrades = Upgrades.Max };

    const float SecondsOnAScreen = 1;

    public static Tape Record(AreaItems area)
    {
        var settings = Launcher.LoadSettings();
        settings[RestaurantCatalog.Setting] = area.Name();
        using var host = new HeadlessHost(options =>
            Repeatable(options) with
            {
                Settings = settings,
                TextMetrics = Typeface.Installed,
            }
        );
        var (input, steps) = (host.World.Input, new List<Pointer>());
        host.Stepped += () => steps.Add(new(input.Position.X, input.Position.Y, input.Held));

        Extern.GoScene(SCENE.LOGO);
        host.RunUntil(() => TermsPopup.Existing is { IsOpen: true });
        host.Click(TermsPopup.Instance.objPrefab.Require("YesBtn"));
        host.Run(SecondsOnAScreen);
        host.Click(Vector2.Zero);
        host.Run(SecondsOnAScreen);

        var entersAt = host.World.Frame;
        Career.GoToStage(area, JsonParse.Instance.GetNormalStageCount(area), Options.Upgrades);
        return new(area, entersAt, new StagePlayer(host, Options).Play().Score, steps);
    }

    public static Tape Load(string file) =>
        JsonSerializer.Deserialize<Tape>(File.ReadAllBytes(file)) ?? throw new InvalidDataException(file);

    /// <summary>Takes chance and the calendar out of a world.</summary>
    public static WorldOptions Repeatable(WorldOptions options) =>
        options with
        {
            Seed = Options.Seed,
            Clock = new ManualClock(),
            Strict = true,
        };

    public void Save(string file) => File.WriteAllBytes(file, JsonSerializer.SerializeToUtf8Bytes(this));

    /// <summary>Queues what the pointer did in a world's next step.</summary>
    public void Feed(World world)
    {
        var ((x, y, held), input) = (Steps[(int)world.Frame], world.Input);
        if (held == input.Held)
            input.QueueMove(new(x, y));
        else if (held)
            input.QueuePress(new(x, y));
        else
            input.QueueRelease(new(x, y));
    }

    /// <summary>The pointer during one step.</summary>
    public readonly record struct Pointer(float X, float Y, bool Held);
}
