namespace FourSeats.Engine;

/// <summary>Content that the game asked for and did not find. A player's game goes on; a test fails on any.</summary>
public sealed class Misses(ILog log)
{
    readonly SortedSet<string> all = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> All => all;

    public void Record(string kind, string name)
    {
        if (all.Add($"{kind} {name}"))
            log.Write(LogLevel.Warning, $"Missing {kind} {name}");
    }
}
