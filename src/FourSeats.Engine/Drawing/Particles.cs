namespace FourSeats.Engine;

/// <summary>Steam, smoke or sparkles. They start over whenever their object is shown.</summary>
public sealed class Particles(ParticleDef effect) : Visual
{
    Picture? picture;
    double startedAt;

    /// <summary>Its picture, once the effect is made: each particle shows it from its start size to its end size.</summary>
    public Picture? Picture => picture;

    public ParticleDef Effect => effect;

    /// <summary>Shows the effect from its beginning.</summary>
    public void Play() => (Enabled, startedAt) = (true, World.Time);

    protected internal override void OnCreate() =>
        (picture, startedAt) = (FindPicture(effect.Picture), World.Time);

    protected internal override void OnActiveChanged(bool active) => startedAt = World.Time;

    internal override void Draw(Pen pen)
    {
        if (picture is not null)
            Draw(pen, effect, picture, (float)(World.Time - startedAt));
    }

    /// <summary>A particle is a function of the time alone, so an effect has no state and leaves the random source alone.</summary>
    internal static void Draw(Pen pen, ParticleDef effect, Picture picture, float seconds)
    {
        for (var i = 0; i < effect.Count; i++)
        {
            var lives = seconds / effect.Life - (effect.Burst ? 0 : (float)i / effect.Count);
            if (lives < 0 || (effect.Burst && lives >= 1))
                continue;
            var (age, seed) = (lives % 1, (uint)((int)lives * effect.Count + i) * 4);
            var start = new Vector2(Noise(seed), Noise(seed + 1)) * effect.Area / 2;
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + Noise(seed + 2) / 2) / effect.Count);
            var scatter = new Vector2(cos, sin) * effect.Scatter * (0.75f + Noise(seed + 3) / 4);
            var place =
                start + effect.Move * age + scatter * Ease.Out(age) - new Vector2(0, effect.Fall * age * age);
            var matrix =
                Matrix3x2.CreateScale(float.Lerp(effect.StartScale, effect.EndScale, age))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(effect.Spin * Noise(seed + 3) * age))
                * Matrix3x2.CreateTranslation(place);
            var alpha = MathF.Min(1, MathF.Min(age * 8, (1 - age) * 2));
            pen.Within(matrix, effect.Color.Faded(alpha)).Picture(picture, picture.Bounds);
        }
    }

    /// <summary>A number from -1 to 1 that looks random and is always the same for a seed.</summary>
    static float Noise(uint seed)
    {
        seed = (seed + 1) * 0x9E3779B1;
        seed = (seed ^ seed >> 15) * 0x85EBCA77;
        return (seed ^ seed >> 13) / (float)int.MaxValue - 1;
    }
}
