using System.Runtime.CompilerServices;

namespace FourSeats.Engine;

/// <summary>Runs a world by hand, with a scripted pointer and no window. An exception in any callback reaches the caller.</summary>
public class HeadlessHost : IDisposable
{
    readonly string? temporaryFolder;

    /// <param name="configure">
    /// Changes the defaults: the shipped content, seed 1, a clock that follows the steps, and a temporary data
    /// folder that goes with the host.
    /// </param>
    public HeadlessHost(Func<WorldOptions, WorldOptions>? configure = null)
    {
        var defaults = new WorldOptions(ContentLibrary.Shipped, "")
        {
            Seed = 1,
            Strict = true,
            Clock = Clock,
            Log = Log,
        };
        var options = configure?.Invoke(defaults) ?? defaults;
        if (options.DataFolder == "")
            options = options with
            {
                DataFolder = temporaryFolder = Directory.CreateTempSubdirectory("four-seats-").FullName,
            };
        World = new World(options);
    }

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    public World World { get; }

    public ManualClock Clock { get; } = new();

    public MemoryLog Log { get; } = new();

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(World.DeltaTime);
            World.Step();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * World.StepsPerSecond));

    /// <summary>Steps until a condition holds, and throws if it does not within some seconds of game time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float limit = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var end = World.Time + limit; !condition(); Step())
        {
            if (World.Time >= end)
                throw new TimeoutException($"Still false after {limit} s of game time: {what}");
        }
    }

    public void Press(Vector2 at)
    {
        World.Input.QueuePress(at);
        Step();
    }

    public void MoveTo(Vector2 to)
    {
        World.Input.QueueMove(to);
        Step();
    }

    public void Release()
    {
        World.Input.QueueRelease(World.Input.Position);
        Step();
    }

    public void Click(Vector2 at)
    {
        Press(at);
        Release();
    }

    /// <summary>Clicks where an object's collider is. Whatever lies in front of it takes the click, as for a player.</summary>
    public void Click(SceneObject target) => Click(target.Require<Collider>().Bounds.Center);

    /// <summary>Presses, moves in a straight line over some steps, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Press(from);
        for (var i = 1; i <= steps; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / steps));
        Release();
    }

    public void Back()
    {
        World.Input.QueueBack();
        Step();
    }

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        World.MakeCurrent();
        World.Quit();
        if (Directory.Exists(temporaryFolder))
            Directory.Delete(temporaryFolder, recursive: true);
    }
}

/// <summary>A calendar that moves only when told to.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}
