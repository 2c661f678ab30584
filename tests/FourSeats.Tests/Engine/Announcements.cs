using FourSeats.Desktop;

namespace FourSeats.Tests.Engine;

/// <summary>
/// A preloader that only notes the pictures it is told of, each at the largest and smallest size it may pass
/// through, and the shares of its size at which it stays. One that stays where it is drawn from a smaller copy is
/// not wanted at its own size for that.
/// </summary>
sealed class Announcements : Preloader
{
    public Dictionary<Picture, float> Scales { get; } = [];

    public Dictionary<Picture, float> Smallest { get; } = [];

    public Dictionary<Picture, List<float>> ShownAt { get; } = [];

    /// <summary>Those wanted at a share of their size alone, and those wanted at their own size too.</summary>
    public IEnumerable<Picture> Pictures => Scales.Keys.Union(ShownAt.Keys);

    public override void Prepare(Picture picture, float scale = 1)
    {
        Scales[picture] = MathF.Max(scale, Scales.GetValueOrDefault(picture));
        Smallest[picture] = MathF.Min(scale, Smallest.GetValueOrDefault(picture, scale));
    }

    public override void PrepareShownAt(Picture picture, float share)
    {
        if (Raster.CopyFor(share) == 0)
            Prepare(picture);
        if (!ShownAt.TryGetValue(picture, out var shares))
            ShownAt[picture] = shares = [];
        shares.Add(share);
    }

    public override void Prepare(Glyph glyph) { }

    public override void Prepare(AudioClip clip) { }

    public override void Finish() { }
}
