namespace FourSeats.Engine;

/// <summary>
/// Keeps sound under a ceiling, however many sounds add up. It looks a few milliseconds ahead, so the gain is already
/// down when a peak arrives, and it lets go slowly, so a storm of effects is not heard to pump. Below the ceiling it
/// does nothing at all.
/// </summary>
public sealed class Limiter
{
    /// <summary>-1 dB.</summary>
    public const float Ceiling = 0.89f;

    const float LookAheadSeconds = 0.004f;

    /// <summary>A gain this near its aim is there, or rounding would keep it a hair under for good.</summary>
    const float Settled = 1e-5f;

    readonly int channels;
    readonly int span;
    readonly float release;

    /// <summary>The frames not yet let out.</summary>
    readonly float[] delayed;

    /// <summary>The gain that each frame of the look-ahead needs, from the one let out now to the newest.</summary>
    readonly float[] needed;

    /// <summary>Frames whose needs rise from the front, so that the front holds the least need.</summary>
    readonly long[] lows;
    int lowsStart;
    int lowsCount;

    /// <summary>The gains of the last <see cref="span"/> frames after the release, and their sum.</summary>
    readonly float[] released;
    double releasedSum;

    long count;
    float gain = 1;
    float leastGain = 1;

    /// <param name="releaseSeconds">How slowly it lets go after a peak.</param>
    public Limiter(int rate, int channels, float releaseSeconds = 0.15f)
    {
        this.channels = channels;
        span = Delay(rate);
        release = 1 - MathF.Exp(-1 / (releaseSeconds * rate));
        delayed = new float[span * channels];
        needed = new float[span + 1];
        lows = new long[span + 1];
        released = new float[span];
        Array.Fill(released, 1);
        releasedSum = span;
    }

    /// <summary>How many frames late the sound comes out.</summary>
    public static int Delay(int rate) => Math.Max(1, (int)(rate * LookAheadSeconds));

    /// <summary>The least gain given to any frame since this was last asked.</summary>
    public float TakeLeastGain()
    {
        var least = leastGain;
        leastGain = 1;
        return least;
    }

    /// <summary>Limits interleaved frames in place; they come out a few milliseconds late.</summary>
    public void Process(Span<float> frames)
    {
        for (var at = 0; at < frames.Length; at += channels, count++)
        {
            var frame = frames.Slice(at, channels);
            var peak = 0f;
            foreach (var sample in frame)
                peak = MathF.Max(peak, MathF.Abs(sample));
            var need = peak > Ceiling ? Ceiling / peak : 1;

            // The least need of the frame let out now and of those behind it.
            needed[count % needed.Length] = need;
            while (
                lowsCount > 0
                && needed[lows[(lowsStart + lowsCount - 1) % lows.Length] % needed.Length] >= need
            )
                lowsCount--;
            lows[(lowsStart + lowsCount++) % lows.Length] = count;
            if (lows[lowsStart] <= count - needed.Length)
                (lowsStart, lowsCount) = ((lowsStart + 1) % lows.Length, lowsCount - 1);
            var least = needed[lows[lowsStart] % needed.Length];

            // Down at once and up slowly, then smoothed over the look-ahead. Every gain that is averaged is at
            // most the least need of a window that holds the frame let out now, so it is never too loud.
            gain = least < gain || least - gain < Settled ? least : gain + (least - gain) * release;
            var slot = (int)(count % span);
            releasedSum += gain - released[slot];
            released[slot] = gain;
            var smooth = (float)(releasedSum / span);
            leastGain = MathF.Min(leastGain, smooth);

            for (var channel = 0; channel < channels; channel++)
            {
                ref var waiting = ref delayed[slot * channels + channel];
                (waiting, frame[channel]) = (frame[channel], waiting);
                frame[channel] = Math.Clamp(frame[channel] * smooth, -Ceiling, Ceiling);
            }
        }
    }
}
