namespace FourSeats.Content.Sounds;

/// <summary>Arithmetic on runs of samples, where 1 is full scale. A sound of several channels is an array of them.</summary>
static class Signal
{
    /// <summary>Samples a second.</summary>
    public const int Rate = 48000;

    /// <summary>About the span over which the ear adds up loudness, in seconds.</summary>
    const float LoudnessWindow = 0.12f;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float[][] Channels(int count, int length) =>
        [.. Enumerable.Range(0, count).Select(_ => new float[length])];

    public static void Mix(ReadOnlySpan<float> source, Span<float> target, int at, float gain)
    {
        target = target.Slice(at, source.Length);
        var i = 0;
        for (; i <= source.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        for (; i < source.Length; i++)
            target[i] += source[i] * gain;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            if (MathF.Abs(sample) > peak)
                peak = MathF.Abs(sample);
        }
        return peak;
    }

    public static float Peak(float[][] channels) => channels.Max(channel => Peak(channel));

    /// <summary>The root mean square of the loudest moment, over all channels.</summary>
    public static float Loudness(params float[][] channels)
    {
        var window = Count(LoudnessWindow);
        double energy = 0;
        double most = 0;
        for (var i = 0; i < channels[0].Length; i++)
        {
            foreach (var samples in channels)
            {
                energy += samples[i] * samples[i];
                if (i >= window)
                    energy -= samples[i - window] * samples[i - window];
            }
            if (energy > most)
                most = energy;
        }
        return (float)Math.Sqrt(most / window / channels.Length);
    }
}
