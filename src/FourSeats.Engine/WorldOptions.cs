namespace FourSeats.Engine;

/// <summary>What a host gives a world. The defaults need neither a screen nor a sound device.</summary>
public sealed record WorldOptions(ContentLibrary Content, string DataFolder)
{
    /// <summary>Fixes the random source; null gives a different game each time.</summary>
    public int? Seed { get; init; }

    /// <summary>Whether an exception in a callback leaves the step, rather than being logged.</summary>
    public bool Strict { get; init; }

    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public ILog Log { get; init; } = new MemoryLog();

    public IAudioDevice Audio { get; init; } = new SilentAudio();

    public ITextMetrics TextMetrics { get; init; } = new AverageTextMetrics();

    /// <summary>Opens a file of the data folder to read it. A test puts a disk that fails here.</summary>
    public Func<string, Stream> OpenRead { get; init; } = File.OpenRead;
}
