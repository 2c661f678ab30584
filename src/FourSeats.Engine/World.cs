using System.Collections.Concurrent;

namespace FourSeats.Engine;

/// <summary>
/// One running game. All state hangs off its world, so many games can run side by side in one process and
/// a seed replays exactly.
/// </summary>
public sealed class World
{
    public const int StepsPerSecond = 60;

    /// <summary>The seconds that every step lasts.</summary>
    public const float DeltaTime = 1f / StepsPerSecond;

    [ThreadStatic]
    static World? current;

    readonly Dictionary<Type, object> services = [];
    readonly ConcurrentQueue<Action> posted = new();
    readonly IReadOnlyDictionary<string, string> settings;
    readonly bool strict;
    (string Name, Action Build)? nextScene;

    /// <summary>Makes a world and makes it the calling thread's current one.</summary>
    public World(WorldOptions options)
    {
        current = this;
        settings = options.Settings;
        strict = options.Strict;
        DataFolder = options.DataFolder;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Clock = options.Clock;
        Log = options.Log;
        Audio = options.Audio;
        TextMetrics = options.TextMetrics;
        OpenRead = options.OpenRead;
        Misses = new Misses(Log);
        Resources = new Resources(options.Content, this);
        Preferences = new Preferences(Path.Combine(DataFolder, "preferences.json"), Log, OpenRead);
        UiRoot = new SceneObject("UI Root").KeepAcrossScenes();
        Ui = new UiInput(this);
    }

    public static World Current =>
        current ?? throw new InvalidOperationException("This thread runs no world.");

    /// <summary>The number of the step being run, or of the last one.</summary>
    public long Frame { get; private set; }

    /// <summary>Seconds of game time since the world began.</summary>
    public double Time => (double)Frame / StepsPerSecond;

    /// <summary>The calendar's time, for dates and cool-downs.</summary>
    public TimeProvider Clock { get; }

    public Random Random { get; }

    public string DataFolder { get; }

    public ILog Log { get; }

    public Misses Misses { get; }

    public Resources Resources { get; }

    public Preferences Preferences { get; }

    public IAudioDevice Audio { get; }

    public ITextMetrics TextMetrics { get; }

    /// <summary>Opens a file of the data folder to read it.</summary>
    public Func<string, Stream> OpenRead { get; }

    public Input Input { get; } = new();

    public UiInput Ui { get; }

    public Physics Physics { get; } = new();

    public Scene Scene { get; } = new();

    /// <summary>What lies under this object is drawn over the rest and answers the pointer as widgets.</summary>
    public SceneObject UiRoot { get; }

    public string SceneName { get; private set; } = "";

    public bool IsQuitting { get; private set; }

    internal ActivityList Routines { get; } = new();

    internal ActivityList DelayedCalls { get; } = new();

    internal ActivityList Tweens { get; } = new();

    internal ActivityList Clips { get; } = new();

    /// <summary>Makes this the calling thread's current world.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>The value of a launch setting; empty when it is not set.</summary>
    public string Setting(string name) => settings.GetValueOrDefault(name, "");

    /// <summary>Offers a platform service to the game, in place of any earlier one of the type.</summary>
    public void Provide<T>(T service)
        where T : class => services[typeof(T)] = service;

    /// <summary>The service of a type, or null when the host offers none.</summary>
    public T? Service<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));

    /// <summary>This world's one object of a type, made on first use: the home of class-wide fields.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (Service<T>() is not { } state)
            Provide(state = new T());
        return state;
    }

    /// <summary>Runs an action at the start of the next step. This alone may be called from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>At the end of the step, destroys all that is not kept across scenes and builds the new scene.</summary>
    public void LoadScene(string name, Action build) => nextScene = (name, build);

    /// <summary>Tells every component that the game ends; the host then closes.</summary>
    public void Quit()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        Scene.NotifyQuit();
    }

    /// <summary>Advances the game by <see cref="DeltaTime"/>. The game relies on the order of these phases.</summary>
    public void Step()
    {
        MakeCurrent();
        Frame++;
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Guard(UiRoot, action, static action => action());
        Input.Step();
        Ui.Step();
        Scene.StartNewComponents();
        Physics.Step(Input.Position);
        Scene.Update();
        Routines.Step();
        DelayedCalls.Step();
        Tweens.Step();
        Clips.Step();
        Scene.DestroyDoomed();
        ChangeScene();
    }

    /// <summary>Runs a callback so that its failure spoils one object, not the game. A strict world lets it through.</summary>
    internal void Guard<T>(SceneObject owner, T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception e) when (!strict)
        {
            Log.Write(LogLevel.Error, $"{owner.Name}: {e}");
        }
    }

    void ChangeScene()
    {
        if (nextScene is not var (name, build))
            return;
        nextScene = null;
        foreach (var root in Scene.Roots.Concat(UiRoot.Children).Where(root => !root.IsKeptAcrossScenes))
            root.Destroy();
        Scene.DestroyDoomed();
        SceneName = name;
        Log.Write(LogLevel.Information, $"Scene: {name}");
        Guard(UiRoot, build, static build => build());
    }
}
