namespace FourSeats.Tests.Engine;

/// <summary>
/// A preloader that only notes the pictures it is told of, each at the largest and smallest size it may pass
/// through, and the shares of its size at which it stays.
/// </summary>
sealed class Announcements : Preloader
{
    public Dictionary<Picture, float> Scales { get; } = [];

    public Dictionary<Picture, float> Smallest { get; } = [];

    public Dictionary<Picture, List<float>> ShownAt { get; } = [];

    public IEnumerable<Picture> Pictures => Scales.Keys;

    public override void Prepare(Picture picture, float scale = 1)
    {
        Scales[picture] = MathF.Max(scale, Scales.GetValueOrDefault(picture));
        Smallest[picture] = MathF.Min(scale, Smallest.GetValueOrDefault(picture, scale));
    }

    public override void PrepareShownAt(Picture picture, float share)
    {
        Prepare(picture);
        if (!ShownAt.TryGetValue(picture, out var shares))
            ShownAt[picture] = shares = [];
        shares.Add(share);
    }

    public override void Prepare(Glyph glyph) { }

    public override void Prepare(AudioClip clip) { }

    public override void Finish() { }
}
