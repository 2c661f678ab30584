namespace FourSeats.Tools;

/// <summary>Watches the stations of a running stage go through their timed phases.</summary>
sealed class PhaseWatch
{
    /// <summary>A phase as short as this was left no time by the fixed clips around it.</summary>
    const int FewestSteps = 6;
    const int MostLevels = 7;

    readonly Dictionary<Station, (Phase Phase, long Since)> seen = [];
    readonly World world;

    public PhaseWatch(HeadlessHost host)
    {
        world = host.World;
        host.Stepped += Look;
    }

    public List<string> Problems { get; } = [];

    void Look()
    {
        foreach (var station in world.Scene.All<Station>())
        {
            var (phase, isKnown) = (station.m_CurMotion, seen.TryGetValue(station, out var last));
            if (isKnown && ReferenceEquals(phase, last.Phase))
                continue;
            // A station that starts by itself may be first seen at the very end of a phase.
            seen[station] = (phase, isKnown ? world.Frame : 0);
            if (last.Phase is { Share: > 0 } && world.Frame - last.Since < FewestSteps)
                Problems.Add($"the make time of {station.Setup.Id} leaves no time for '{last.Phase.Clip}'");
            if (station.IsPaceLost(phase))
                Problems.Add(
                    $"the make time of {station.Setup.Id} leaves no time to pace '{phase.Clip}' without its other clips"
                );
            if (
                phase is { End: PhaseEnd.StretchedClip, Clip: { } clip }
                && LengthsByLevel(station, clip).Distinct().Count() > 1
            )
                Problems.Add(
                    $"the levels of the stretched clip '{clip}' of {station.Setup.Id} are not equally long"
                );
        }
    }

    static IEnumerable<float> LengthsByLevel(Station station, string pattern) =>
        from figure in station
            .Object.AllInTree<ClipPlayer>()
            .Where(figure => figure.ClipName == station.Spell(pattern))
            .Take(1)
        from level in Enumerable.Range(1, MostLevels)
        let clip = station.Spell(pattern.Replace("{op}", $"{level}").Replace("{level}", $"{level}"))
        where figure.HasClip(clip)
        select figure.LengthOf(clip);
}
