namespace FourSeats.Content.Sounds;

/// <summary>A string as a delay line that loses a little treble on every round trip.</summary>
static class PluckedString
{
    /// <summary>Where the string is pulled aside, as a share of its length.</summary>
    const float PluckPoint = 0.17f;

    const float PickNoise = 0.6f;

    /// <summary>The treble that a string of <see cref="DampedPeriod"/> samples or more loses in a trip.</summary>
    const float Damping = 0.3f;

    const float DampedPeriod = 240;

    public static void Fill(Span<float> samples, float hertz, Noise noise)
    {
        var period = Math.Clamp(Signal.Rate / hertz, 4, Signal.Rate);
        // High strings make more trips a second, and would die at once with the same loss.
        var damping = Damping * MathF.Min(1, period / DampedPeriod);
        var line = Pull((int)(period - damping - 0.5f), noise);
        // The line holds whole samples; an all-pass filter adds the fraction that puts it in tune.
        var fraction = period - damping - line.Length;
        var tuning = (1 - fraction) / (1 + fraction);
        float previous = 0;
        float previousDamped = 0;
        float tuned = 0;
        var index = 0;
        foreach (ref var sample in samples)
        {
            sample = line[index];
            var damped = sample + damping * (previous - sample);
            tuned = tuning * (damped - tuned) + previousDamped;
            (previous, previousDamped, line[index]) = (sample, damped, tuned);
            if (++index == line.Length)
                index = 0;
        }
    }

    static float[] Pull(int length, Noise noise)
    {
        var line = new float[length];
        for (var i = 0; i < length; i++)
        {
            var place = (float)i / length;
            line[i] = 2 * MathF.Min(place / PluckPoint, (1 - place) / (1 - PluckPoint));
            line[i] += PickNoise * noise.Next();
        }
        var mean = line.Average();
        return [.. line.Select(value => value - mean)];
    }
}
