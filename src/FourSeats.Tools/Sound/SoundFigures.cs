namespace FourSeats.Tools;

/// <summary>What a listener would notice in a stretch of sound, as "name value" lines.</summary>
static class SoundFigures
{
    /// <summary>The steps before a seam that its own step is weighed against.</summary>
    const float SeamContext = 0.02f;

    /// <summary>The stretch on either side of a seam whose bends the seam's is weighed against.</summary>
    const float BendContext = 0.005f;

    const int Coarse = 8;

    public static void Print(TextWriter output, string name, double value) =>
        output.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));

    /// <summary>Loudness, peak and bandwidth of a stretch of frames.</summary>
    public static void Level(TextWriter output, SoundWave wave, int start, int frames)
    {
        var part = Slice(wave, start, frames);
        Print(output, "integrated_lufs", Loudness.Integrated(part));
        Print(output, "loudest_lufs", Loudness.Loudest(part));
        Print(output, "peak_dbfs", Decibels(part.Channels.Max(channel => channel.Max(MathF.Abs))));
        Print(output, "bandwidth_hz", Spectrum.Bandwidth(part, 0, frames));
    }

    /// <summary>
    /// A seam is clean when the step across it is no bigger than the steps that lead up to it (a ratio of 1.5 or
    /// less), and the wave bends no more sharply there than just before and after it (a ratio of 1 or less).
    /// </summary>
    public static void Seam(TextWriter output, SoundWave wave, int at)
    {
        var context = (int)(SeamContext * wave.Rate);
        var ratio = wave.Channels.Max(channel =>
        {
            var largest = 1e-6f;
            for (var i = at - context; i < at - 1; i++)
                largest = MathF.Max(largest, MathF.Abs(channel[i + 1] - channel[i]));
            return MathF.Abs(channel[at] - channel[at - 1]) / largest;
        });
        Print(output, "seam_step_ratio", ratio);
        var around = (int)(BendContext * wave.Rate);
        Print(
            output,
            "seam_bend_ratio",
            wave.Channels.Max(channel =>
                Bend(channel, at)
                / Enumerable
                    .Range(at - around, 2 * around)
                    .Where(i => Math.Abs(i - at) > 1)
                    .Max(i => Math.Max(1e-6f, Bend(channel, i)))
            )
        );
    }

    /// <summary>How sharply the wave turns at a sample, which a click makes much sharper than music does.</summary>
    static float Bend(float[] samples, int at) =>
        MathF.Abs(samples[at + 1] - 2 * samples[at] + samples[at - 1]);

    /// <summary>Where a loop's first pass starts in a recording of it, to the frame; null if it is not there whole.</summary>
    public static int? FindLoop(SoundWave recording, SoundWave loop)
    {
        if (recording.Frames < loop.Frames)
            return null;
        var coarse = Spectrum.Find(Shrink(recording.Channels[0]), Shrink(loop.Channels[0])) * Coarse;
        var (best, bestScore) = (-1, double.NegativeInfinity);
        for (
            var at = Math.Max(0, coarse - 2 * Coarse);
            at <= Math.Min(recording.Frames - loop.Frames, coarse + 2 * Coarse);
            at++
        )
        {
            double score = 0;
            for (var i = 0; i < loop.Frames; i += 7)
                score += recording.Channels[0][at + i] * loop.Channels[0][i];
            if (score > bestScore)
                (best, bestScore) = (at, score);
        }
        return best < 0 ? null : best;
    }

    /// <summary>The largest difference between a recording and the loop that it holds, in dB of full scale.</summary>
    public static double Difference(SoundWave recording, SoundWave loop, int at) =>
        Decibels(
            Enumerable
                .Range(0, Math.Min(loop.Channels.Length, recording.Channels.Length))
                .Max(channel =>
                {
                    var most = 0f;
                    for (var i = 0; i < loop.Frames; i++)
                        most = MathF.Max(
                            most,
                            MathF.Abs(recording.Channels[channel][at + i] - loop.Channels[channel][i])
                        );
                    return most;
                })
        );

    public static SoundWave Slice(SoundWave wave, int start, int frames) =>
        new(wave.Rate, [.. wave.Channels.Select(channel => channel.AsSpan(start, frames).ToArray())]);

    static double Decibels(float amplitude) =>
        amplitude > 0 ? 20 * Math.Log10(amplitude) : double.NegativeInfinity;

    static float[] Shrink(float[] samples)
    {
        var shrunk = new float[samples.Length / Coarse];
        for (var i = 0; i < shrunk.Length; i++)
        {
            for (var j = 0; j < Coarse; j++)
                shrunk[i] += samples[i * Coarse + j];
        }
        return shrunk;
    }
}
