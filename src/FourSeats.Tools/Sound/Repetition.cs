namespace FourSeats.Tools;

/// <summary>How long a sound runs before it comes back exactly as it was, which a listener hears as a repeat.</summary>
static class Repetition
{
    const int Coarse = SoundFigures.Coarse;

    /// <summary>A sound that comes back sooner is a drone or a tick, not a tune that repeats.</summary>
    const double ShortestSeconds = 0.5;

    /// <summary>
    /// The end of a recording that is looked for earlier in it: long enough to be a passage of its own, and it may
    /// be all music though the recording begins with something else.
    /// </summary>
    const double EndSeconds = 8;

    /// <summary>What the rough search must reach for a place to be looked at closely.</summary>
    const double Rough = 0.8;

    /// <summary>How long after a near match the repeat itself may come.</summary>
    const double MomentSeconds = 0.25;

    /// <summary>The correlation at which a stretch is the same again, rounding and a limiter's breath aside.</summary>
    const double Same = 0.99;

    /// <summary>The close look takes every so many samples, which is plenty to tell the same from the merely alike.</summary>
    const int Stride = 11;

    /// <summary>
    /// Seconds until the sound repeats. A loop is heard round its seam, so it repeats after its own length at the
    /// latest; a recording repeats if its end was heard earlier in it, and otherwise the answer is null.
    /// </summary>
    public static double? Period(SoundWave wave, bool loop)
    {
        var mono = Mono(wave);
        var rough = SoundFigures.Shrink(mono);
        var count = rough.Length;
        var end = (int)(EndSeconds * wave.Rate / Coarse);
        var shortest = (int)Math.Ceiling(ShortestSeconds * wave.Rate / Coarse);
        if (!loop && count < end + shortest + 2)
            return null;
        // What is looked for: the whole of a loop, round its seam, or the end of a recording.
        var (from, length) = loop ? (0, count) : (count - end, end);
        var correlation = Spectrum.Correlate(
            loop ? [.. rough, .. rough] : rough,
            rough[from..(from + length)],
            loop ? count : from + 1
        );
        var energy = new double[count + 1];
        for (var i = 0; i < count; i++)
            energy[i + 1] = energy[i] + (double)rough[i] * rough[i];
        var sought = energy[from + length] - energy[from];
        int Place(int lag) => loop ? lag : from - lag;
        double Normalised(int lag) =>
            correlation[Place(lag)]
            / Math.Sqrt(
                Math.Max(1e-30, sought * (loop ? sought : energy[Place(lag) + length] - energy[Place(lag)]))
            );
        bool IsPeak(int lag) =>
            Normalised(lag) is var here
            && here >= Rough
            && here >= Normalised(lag - 1)
            && here >= Normalised(lag + 1);
        var span = (from * Coarse, length * Coarse);
        var longest = loop ? count - 1 : from;
        for (var lag = shortest; lag < longest; lag++)
        {
            if (!IsPeak(lag) || Closest(mono, lag, span, loop) is not { Alike: >= Same } found)
                continue;
            // A near match may come just before the repeat itself, which is the best match a moment on.
            var moment = lag + (int)(MomentSeconds * wave.Rate / Coarse);
            for (var later = lag + 1; later < Math.Min(moment, longest); later++)
            {
                if (
                    IsPeak(later)
                    && Closest(mono, later, span, loop) is var other
                    && other.Alike > found.Alike
                )
                    found = other;
            }
            return (double)found.Lag / wave.Rate;
        }
        return loop ? (double)mono.Length / wave.Rate : null;
    }

    /// <summary>The exact lag near a rough one at which the sound is most like itself.</summary>
    static (int Lag, double Alike) Closest(
        float[] samples,
        int rough,
        (int From, int Length) span,
        bool loop
    ) =>
        Enumerable
            .Range((rough - 1) * Coarse, 2 * Coarse + 1)
            .Where(lag => loop || lag <= span.From)
            .Select(lag => (lag, Alike(samples, lag, span, loop)))
            .DefaultIfEmpty()
            .MaxBy(found => found.Item2);

    /// <summary>The correlation of a span of the sound with the sound a lag before it (or after it, round a loop).</summary>
    static double Alike(float[] samples, int lag, (int From, int Length) span, bool loop)
    {
        double product = 0,
            sought = 0,
            other = 0;
        for (var i = span.From; i < span.From + span.Length; i += Stride)
        {
            var (a, b) = (samples[i], samples[loop ? (i + lag) % samples.Length : i - lag]);
            (product, sought, other) = (product + a * b, sought + a * a, other + b * b);
        }
        return product / Math.Sqrt(Math.Max(1e-30, sought * other));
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
