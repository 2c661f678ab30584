/*
 * Runs a figure in a headless host under a given seed, records each clip's name as it completes,
 * and checks the recorded order, the share of each clip and the refusal of a weight of zero.
 */
namespace FourSeats.Tests.Stations;

/// <summary>A hall's figure that plays one of its loops after another, drawn at random by weight.</summary>
public sealed class ShuffledClipsTests
{
    [Fact]
    public void OnlyTheListedClipsPlayByTheirWeightsAndASeedReplaysTheOrder()
    {
        var first = Played(seed: 3);

        Assert.Equal(first, Played(seed: 3));
        Assert.NotEqual(first, Played(seed: 4));
        Assert.All(first, clip => Assert.Contains(clip, new[] { "loop_1", "loop_2", "loop_3" }));
        var shares = first.CountBy(clip => clip).ToDictionary();
        // The weights 3, 4 and 3 sum to 10, so loop_2 should take 0.4 of the draws and the other
        // two 0.6 together; each range leaves 0.1 either way.
        Assert.InRange(shares["loop_2"], 0.3 * first.Count, 0.5 * first.Count);
        Assert.InRange(shares["loop_1"] + shares["loop_3"], 0.5 * first.Count, 0.7 * first.Count);
        Assert.Throws<ArgumentException>(() => new ShuffledClips(("loop_1", 0)));
    }

    static List<string> Played(int seed)
    {
        using var host = new HeadlessHost(options => options with { Seed = seed });
        string[] clips = ["idle", "loop_1", "loop_2", "loop_3"];
        var player = new SceneObject("Sign").Add(
            new ClipPlayer(
                new("sign", [], [.. clips.Select(clip => new ClipDef([clip], 0.1f, false, []))], [], [])
            )
        );
        List<string> played = [];
        player.Completed += () => played.Add(player.ClipName);
        player.Object.Add(new ShuffledClips(("loop_1", 3), ("loop_2", 4), ("loop_3", 3)));
        host.Run(30);
        return played;
    }
}
