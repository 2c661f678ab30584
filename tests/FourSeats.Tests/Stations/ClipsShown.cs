namespace FourSeats.Tests.Stations;

/// <summary>The clips that a watch saw, each with whether it was seen looping, held against what a rule says of them.</summary>
static class ClipsShown
{
    /// <summary>Each clip of <paramref name="loops"/> was shown and always repeating, each of <paramref name="once"/> always once, and none of <paramref name="never"/> at all.</summary>
    public static void AssertAsTheRuleSays(
        object rule,
        IReadOnlyDictionary<string, HashSet<bool>> shown,
        IEnumerable<string> loops,
        IEnumerable<string> once,
        IEnumerable<string> never
    )
    {
        foreach (var (clips, repeats) in new[] { (loops, true), (once, false) })
        foreach (var clip in clips)
        {
            Assert.True(shown.TryGetValue(clip, out var seen), $"{rule} never shows {clip}");
            Assert.True(
                seen.SetEquals([repeats]),
                $"{rule} shows {clip} {(repeats ? "once" : "repeating")}, where it {(repeats ? "repeats" : "plays once")}"
            );
        }
        foreach (var clip in never)
            Assert.False(shown.ContainsKey(clip), $"{rule} shows {clip}, which it never should");
    }
}
