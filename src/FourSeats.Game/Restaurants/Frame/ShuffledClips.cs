namespace FourSeats.Game.Restaurants;

/// <summary>
/// Plays one of its loops after another on the clip player of its object, each for one pass and drawn by its weight
/// from the world's random numbers, so that a seed replays the same order. It is part of the hall, not of play: it runs
/// on through pauses. Add it in <c>OnBuilt</c>: <c>Find("BgAni").Add(new ShuffledClips(("loop_1", 3), ("loop_2", 4)))</c>.
/// </summary>
public sealed class ShuffledClips : Component
{
    readonly (string Clip, int Weight)[] clips;
    ClipPlayer? player;

    public ShuffledClips(params (string Clip, int Weight)[] clips)
    {
        if (clips.Length == 0 || clips.Any(clip => clip.Weight <= 0))
            throw new ArgumentException("Every clip needs a weight above 0.", nameof(clips));
        this.clips = clips;
    }

    /// <summary>Clips drawn evenly.</summary>
    public static ShuffledClips Evenly(params string[] clips) => new([.. clips.Select(clip => (clip, 1))]);

    protected override void OnCreate()
    {
        player = Object.GetInTree<ClipPlayer>();
        player?.Completed += PlayNext;
        PlayNext();
    }

    protected override void OnDestroy() => player?.Completed -= PlayNext;

    void PlayNext()
    {
        var draw = World.Random.Next(clips.Sum(clip => clip.Weight));
        foreach (var (clip, weight) in clips)
        {
            if ((draw -= weight) >= 0)
                continue;
            player?.Play(clip, loop: true);
            return;
        }
    }
}
