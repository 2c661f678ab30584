using System.Collections.Concurrent;

namespace FourSeats.Tools;

/// <summary>"play --monkey": an ordeal for each seed in each area, side by side.</summary>
sealed class MonkeyCommand(PlayOptions options, TextWriter output)
{
    /// <summary>How many seeds, counting up from that of the options.</summary>
    public int Seeds { get; init; } = 1;

    /// <summary>Prints every gesture.</summary>
    public bool Traces { get; init; }

    /// <summary>Prints every failure and a line for each area, and answers the exit code.</summary>
    public int Run(IReadOnlyList<AreaItems> areas)
    {
        var failures = new ConcurrentBag<AreaItems>();
        Parallel.ForEach(
            from area in areas
            from seed in Enumerable.Range(options.Seed, Seeds)
            select (Area: area, Seed: seed),
            new() { MaxDegreeOfParallelism = Traces ? 1 : Environment.ProcessorCount },
            run =>
            {
                using var ordeal = new Ordeal(run.Area, run.Seed, options.Stage)
                {
                    Trace = Traces ? output.WriteLine : null,
                };
                if (ordeal.Undergo() is not { } fault)
                    return;
                failures.Add(run.Area);
                lock (output)
                    output.WriteLine($"{run.Area} seed {run.Seed} FAIL {fault.Replace("\n", "\n    ")}");
            }
        );

        foreach (var area in areas)
            output.WriteLine(
                $"{area} weathered {Seeds - failures.Count(failed => failed == area)} of {Seeds} storms"
            );
        return failures.IsEmpty ? 0 : 1;
    }
}
