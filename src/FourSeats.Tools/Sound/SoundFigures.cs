namespace FourSeats.Tools;

/// <summary>What a listener would notice in a stretch of sound, as "name value" lines.</summary>
static class SoundFigures
{
    /// <summary>The steps before a seam that its own step is weighed against.</summary>
    const float SeamContext = 0.02f;

    /// <summary>The stretch on either side of a seam whose bends the seam's is weighed against.</summary>
    const float BendContext = 0.005f;

    /// <summary>Samples added into one for a rough search.</summary>
    public const int Coarse = 8;

    /// <summary>Where the air of a mix begins: cymbals, breath and the top of the instruments.</summary>
    const double AirHertz = 4000;

    /// <summary>The share of the energy under the frequency that tells how bright a mix is.</summary>
    const double MostEnergy = 0.99;

    /// <summary>Phases between two samples at which the true peak is looked for.</summary>
    const int Oversampling = 4;

    /// <summary>Samples on each side of a place between them that rebuild it.</summary>
    const int InterpolationTaps = 8;

    public static void Print(TextWriter output, string name, double value) =>
        output.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));

    /// <summary>Loudness, peaks, brightness and width of a stretch of frames.</summary>
    public static void Level(TextWriter output, SoundWave wave, int start, int frames)
    {
        var part = Slice(wave, start, frames);
        Print(output, "integrated_lufs", Loudness.Integrated(part));
        Print(output, "loudest_lufs", Loudness.Loudest(part));
        Print(output, "peak_dbfs", Decibels(part.Channels.Max(channel => channel.Max(MathF.Abs))));
        Print(output, "true_peak_dbtp", Decibels(TruePeak(part)));
        var power = Spectrum.Power(part, 0, frames);
        Print(output, "bandwidth_hz", Spectrum.Bandwidth(power, part.Rate));
        Print(output, "above_4khz_percent", 100 * Spectrum.ShareAbove(power, part.Rate, AirHertz));
        Print(output, "energy_99_hz", Spectrum.FrequencyUnder(power, part.Rate, MostEnergy));
        var (correlation, sideToMid) = Width(part);
        Print(output, "correlation", correlation);
        Print(output, "side_to_mid_db", sideToMid);
    }

    /// <summary>Seconds until a sound comes back as it was: a loop's own length unless it repeats within it.</summary>
    public static void Repeat(TextWriter output, SoundWave wave, bool loop) =>
        Print(output, "repeats_after_s", Repetition.Period(wave, loop) ?? double.PositiveInfinity);

    /// <summary>
    /// How alike the two channels are, from 1 for a sound in the middle to 0 for two unrelated ones, and how loud
    /// their difference (the side) is against what they share (the mid), in dB.
    /// </summary>
    public static (double Correlation, double SideToMid) Width(SoundWave wave)
    {
        if (wave.Channels is not [var left, var right])
            return (1, double.NegativeInfinity);
        double both = 0,
            leftPower = 0,
            rightPower = 0;
        for (var i = 0; i < left.Length; i++)
            (both, leftPower, rightPower) = (
                both + left[i] * right[i],
                leftPower + left[i] * left[i],
                rightPower + right[i] * right[i]
            );
        var (mid, side) = (leftPower + rightPower + 2 * both, leftPower + rightPower - 2 * both);
        return (
            both / Math.Sqrt(Math.Max(1e-30, leftPower * rightPower)),
            side > 0 && mid > 0 ? 10 * Math.Log10(side / mid) : double.NegativeInfinity
        );
    }

    /// <summary>The highest level of the wave that a converter rebuilds, between the samples too.</summary>
    public static float TruePeak(SoundWave wave)
    {
        // A windowed sinc for each place between two samples.
        var kernels = new float[Oversampling][];
        for (var phase = 1; phase < Oversampling; phase++)
        {
            var kernel = new float[2 * InterpolationTaps];
            for (var tap = 0; tap < kernel.Length; tap++)
            {
                var x = tap - InterpolationTaps + 1 - (double)phase / Oversampling;
                var window = 0.5 + 0.5 * Math.Cos(Math.PI * x / InterpolationTaps);
                kernel[tap] = (float)(window * (x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x)));
            }
            var sum = kernel.Sum();
            kernels[phase] = [.. kernel.Select(value => value / sum)];
        }
        var peak = 0f;
        foreach (var channel in wave.Channels)
        {
            for (var i = 0; i < channel.Length; i++)
            {
                peak = MathF.Max(peak, MathF.Abs(channel[i]));
                if (i < InterpolationTaps - 1 || i + InterpolationTaps >= channel.Length)
                    continue;
                for (var phase = 1; phase < Oversampling; phase++)
                {
                    var between = 0f;
                    for (var tap = 0; tap < 2 * InterpolationTaps; tap++)
                        between += kernels[phase][tap] * channel[i - InterpolationTaps + 1 + tap];
                    peak = MathF.Max(peak, MathF.Abs(between));
                }
            }
        }
        return peak;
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

    public static float[] Shrink(float[] samples)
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
