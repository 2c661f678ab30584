namespace FourSeats.Engine;

/// <summary>A figure of parts, listed back to front, with the clips that move them.</summary>
/// <param name="Skins">The patterns of the valid skin names; any name is valid when there are none.</param>
public sealed record RigDef(
    string Name,
    PartDef[] Parts,
    ClipDef[] Clips,
    string[] Skins,
    Dictionary<string, string> Variables
)
{
    /// <summary>The clip of exactly this name, else the first whose pattern matches.</summary>
    public ClipDef? FindClip(string name, IDictionary<string, string>? remembered = null) =>
        Array.Find(Clips, clip => clip.Names.Contains(name))
        ?? Array.Find(
            Clips,
            clip => Array.Exists(clip.Names, pattern => NamePattern.Match(pattern, name, remembered))
        );
}

/// <summary>One part of a rig in its set-up pose.</summary>
public sealed record PartDef(
    int? Parent,
    string? Picture,
    ParticleDef? Particles,
    Vector2 At,
    Vector2 Scale,
    float Rotation,
    float Alpha,
    Color Color,
    bool Hidden,
    FillDirection Fill
);

/// <summary>A motion that answers to some name patterns and lasts some seconds.</summary>
public sealed record ClipDef(string[] Names, float Length, bool Linear, TrackDef[] Tracks);

/// <summary>What a track changes of its part.</summary>
public enum Channel
{
    X,
    Y,
    Rotate,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
    Fill,
    Show,
    Picture,
}

/// <summary>The keys of one channel of one part.</summary>
/// <param name="Times">Ascending shares of the clip's length.</param>
/// <param name="Values">One for each time, except on the picture channel.</param>
/// <param name="Pictures">One for each time, on the picture channel only.</param>
public sealed record TrackDef(int Part, Channel Channel, float[] Times, float[] Values, string[] Pictures)
{
    public string PictureAt(float progress) => Pictures[KeyAt(progress)];

    public float ValueAt(float progress, bool linear)
    {
        var key = KeyAt(progress);
        if (Channel == Channel.Show || key == Times.Length - 1 || progress <= Times[key])
            return Values[key];
        var t = (progress - Times[key]) / (Times[key + 1] - Times[key]);
        return float.Lerp(Values[key], Values[key + 1], linear ? t : Ease.InOut(t));
    }

    int KeyAt(float progress)
    {
        var key = 0;
        while (key + 1 < Times.Length && Times[key + 1] <= progress)
            key++;
        return key;
    }
}
