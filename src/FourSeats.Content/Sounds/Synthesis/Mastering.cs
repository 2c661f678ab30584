namespace FourSeats.Content.Sounds;

/// <summary>Finishes a mix: no offset, a clean end or seam, and the same loudness as every other file.</summary>
static class Mastering
{
    /// <summary>The loudness of every file that is not held back by <see cref="Ceiling"/>: -16 dB.</summary>
    public const float Loudness = 0.16f;

    /// <summary>The highest sample: -1 dB.</summary>
    public const float Ceiling = 0.89f;

    /// <summary>The share of a one-shot over which it fades out.</summary>
    const float FadeShare = 0.2f;

    static readonly Filter Rumble = new(Pass.High, new Sweep(35));

    public static float[] Finish(float[] mix, float seconds, bool loop, float room)
    {
        var count = Signal.Count(seconds);
        var ringing = new float[Math.Max(count, mix.Length) + Signal.Count(Room.Tail)];
        mix.CopyTo(ringing, 0);
        Rumble.Apply(ringing, count);
        if (room > 0)
            Room.Apply(ringing, room);
        var samples = loop ? Wrap(ringing, count) : FadeOut(ringing[..count]);
        Signal.Scale(samples, MathF.Min(Loudness / Signal.Loudness(samples), Ceiling / Signal.Peak(samples)));
        return samples;
    }

    /// <summary>What rings on past the end sounds over the start, as it would on a second pass.</summary>
    static float[] Wrap(float[] ringing, int count)
    {
        var samples = new float[count];
        for (var start = 0; start < ringing.Length; start += count)
            Signal.Mix(ringing.AsSpan(start, Math.Min(count, ringing.Length - start)), samples, 0, 1);
        return samples;
    }

    static float[] FadeOut(float[] samples)
    {
        var fade = (int)(samples.Length * FadeShare);
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
        return samples;
    }
}
