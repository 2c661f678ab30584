namespace FourSeats.Engine;

/// <summary>
/// Loudness as a listener hears it, in LUFS: the signal weighted as the ear is (less of the deep bass, a little
/// more of the treble), its power summed over the channels in blocks of 400 ms, and silence and quiet passages
/// left out of the average. A sine of full scale in one channel reads -3.01.
/// </summary>
public static class Loudness
{
    public const double Silence = -70;

    const double BlockSeconds = 0.4;
    const int StepsPerBlock = 4;

    /// <summary>Blocks this far under the loudness of the others are quiet passages.</summary>
    const double RelativeGate = 10;

    const double Offset = -0.691;

    /// <summary>Over the whole sound; <see cref="Silence"/> if it is silent or too short for one block.</summary>
    public static double Integrated(SoundWave wave)
    {
        var blocks = BlockPowers(wave).Where(power => Lufs(power) > Silence).ToList();
        if (blocks.Count == 0)
            return Silence;
        var gate = Lufs(blocks.Average()) - RelativeGate;
        return Lufs(blocks.Where(power => Lufs(power) > gate).Average());
    }

    /// <summary>Of its loudest 400 ms.</summary>
    public static double Loudest(SoundWave wave) =>
        BlockPowers(wave).DefaultIfEmpty(0).Max() is var most && Lufs(most) > Silence ? Lufs(most) : Silence;

    /// <summary>The power of each block, the blocks overlapping by three quarters.</summary>
    public static List<double> BlockPowers(SoundWave wave)
    {
        var step = (int)Math.Round(wave.Rate * BlockSeconds / StepsPerBlock);
        var steps = wave.Frames / step;
        var stepPowers = new double[steps];
        foreach (var channel in wave.Channels)
        {
            var weighted = Weigh(channel, wave.Rate);
            for (var i = 0; i < steps; i++)
            {
                double sum = 0;
                for (var j = i * step; j < (i + 1) * step; j++)
                    sum += weighted[j] * weighted[j];
                stepPowers[i] += sum;
            }
        }
        var blocks = new List<double>();
        for (var i = 0; i + StepsPerBlock <= steps; i++)
        {
            double sum = 0;
            for (var j = i; j < i + StepsPerBlock; j++)
                sum += stepPowers[j];
            blocks.Add(sum / (step * StepsPerBlock));
        }
        return blocks;
    }

    public static double Lufs(double power) =>
        power > 0 ? Offset + 10 * Math.Log10(power) : double.NegativeInfinity;

    /// <summary>A shelf that lifts the treble by 4 dB, then a high pass at 38 Hz; both are made for any rate.</summary>
    static double[] Weigh(float[] samples, int rate)
    {
        var shelf = Biquad.HighShelf(rate, 1681.974450955533, 0.7071752369554196, 3.999843853973347);
        var highPass = Biquad.HighPass(rate, 38.13547087602444, 0.5003270373238773);
        var weighted = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            weighted[i] = highPass.Next(shelf.Next(samples[i]));
        return weighted;
    }

    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1,
            x2,
            y1,
            y2;

        public static Biquad HighShelf(int rate, double hertz, double q, double gainDb)
        {
            var k = Math.Tan(Math.PI * hertz / rate);
            var high = Math.Pow(10, gainDb / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / q + k * k;
            return new(
                (high + band * k / q + k * k) / a0,
                2 * (k * k - high) / a0,
                (high - band * k / q + k * k) / a0,
                2 * (k * k - 1) / a0,
                (1 - k / q + k * k) / a0
            );
        }

        public static Biquad HighPass(int rate, double hertz, double q)
        {
            var k = Math.Tan(Math.PI * hertz / rate);
            var a0 = 1 + k / q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
