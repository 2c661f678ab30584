namespace FourSeats.Tools;

/// <summary>How long a sound runs before it comes back exactly as it was, which a listener hears as a repeat.</summary>
static class Repetition
{
    const int Coarse = SoundFigures.Coarse;

    /// <summary>A sound that comes back sooner is a drone or a tick, not a tune that repeats.</summary>
    const double ShortestSeconds = 0.5;

    /// <summary>How long a recording must go on after a repeat starts for it to count.</summary>
    const double LeastOverlapSeconds = 4;

    /// <summary>What the rough search must reach for a place to be looked at closely.</summary>
    const double Rough = 0.8;

    /// <summary>The correlation at which a stretch is the same again, rounding and a limiter's breath aside.</summary>
    const double Same = 0.99;

    /// <summary>The close look takes every so many samples, which is plenty to tell the same from the merely alike.</summary>
    const int Stride = 11;

    /// <summary>
    /// Seconds until the sound repeats. A loop is heard round its seam, so it repeats after its own length at the
    /// latest; a recording repeats only if a later stretch is its start again, and otherwise null.
    /// </summary>
    public static double? Period(SoundWave wave, bool loop)
    {
        var mono = Mono(wave);
        var frames = mono.Length;
        var rough = SoundFigures.Shrink(mono);
        var count = rough.Length;
        var correlation = Spectrum.Correlate(loop ? [.. rough, .. rough] : rough, rough, count);
        var energy = new double[count + 1];
        for (var i = 0; i < count; i++)
            energy[i + 1] = energy[i] + (double)rough[i] * rough[i];
        var shortest = (int)Math.Ceiling(ShortestSeconds * wave.Rate / Coarse);
        var longest = loop ? count - 1 : count - (int)(LeastOverlapSeconds * wave.Rate / Coarse);
        double Normalised(int lag) =>
            correlation[lag]
            / Math.Sqrt(
                Math.Max(
                    1e-30,
                    loop ? energy[count] * energy[count] : energy[count - lag] * (energy[count] - energy[lag])
                )
            );
        for (var lag = shortest; lag < longest; lag++)
        {
            var here = Normalised(lag);
            if (here < Rough || here < Normalised(lag - 1) || here < Normalised(lag + 1))
                continue;
            for (var exact = (lag - 1) * Coarse; exact <= (lag + 1) * Coarse; exact++)
            {
                if (Alike(mono, exact, loop) >= Same)
                    return (double)exact / wave.Rate;
            }
        }
        return loop ? (double)frames / wave.Rate : null;
    }

    /// <summary>The correlation of the sound with itself a lag later, over every sample they share.</summary>
    static double Alike(float[] samples, int lag, bool loop)
    {
        double product = 0,
            early = 0,
            late = 0;
        var end = loop ? samples.Length : samples.Length - lag;
        for (var i = 0; i < end; i += Stride)
        {
            var (a, b) = (samples[i], samples[loop ? (i + lag) % samples.Length : i + lag]);
            (product, early, late) = (product + a * b, early + a * a, late + b * b);
        }
        return product / Math.Sqrt(Math.Max(1e-30, early * late));
    }

    static float[] Mono(SoundWave wave)
    {
        var mono = new float[wave.Frames];
        foreach (var channel in wave.Channels)
        {
            for (var i = 0; i < mono.Length; i++)
                mono[i] += channel[i] / wave.Channels.Length;
        }
        return mono;
    }
}
