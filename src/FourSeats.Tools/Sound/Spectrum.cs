namespace FourSeats.Tools;

/// <summary>Frequencies in a sound, by a fast Fourier transform of our own.</summary>
static class Spectrum
{
    /// <summary>The level a band must reach, under the strongest band, to count as sounding.</summary>
    public const double Floor = 60;

    const int Size = 8192;

    /// <summary>How much less a repeat of the best correlation may be, through rounding.</summary>
    const double Tolerance = 1e-3;

    /// <summary>The highest frequency whose average power is within <see cref="Floor"/> dB of the strongest.</summary>
    public static double Bandwidth(SoundWave wave, int start, int frames) =>
        Bandwidth(Power(wave, start, frames), wave.Rate);

    public static double Bandwidth(double[] power, int rate)
    {
        var threshold = power.Max() * Math.Pow(10, -Floor / 10);
        var highest = Array.FindLastIndex(power, bin => bin > threshold);
        return (double)Math.Max(0, highest) * rate / Size;
    }

    /// <summary>The share of the energy, from 0 to 1, that lies above a frequency.</summary>
    public static double ShareAbove(double[] power, int rate, double hertz)
    {
        var total = power.Sum();
        var first = (int)Math.Ceiling(hertz * Size / rate);
        return total > 0 ? power.Skip(first).Sum() / total : 0;
    }

    /// <summary>The frequency under which a share of the energy lies, as "99% of it is below 2.6 kHz".</summary>
    public static double FrequencyUnder(double[] power, int rate, double share)
    {
        var (total, sum) = (power.Sum(), 0.0);
        for (var bin = 0; bin < power.Length; bin++)
        {
            sum += power[bin];
            if (sum >= share * total)
                return (double)bin * rate / Size;
        }
        return (double)power.Length * rate / Size;
    }

    /// <summary>The power of each band, summed over the channels and over half-overlapping windows.</summary>
    public static double[] Power(SoundWave wave, int start, int frames)
    {
        var power = new double[Size / 2];
        var window = new double[Size];
        for (var i = 0; i < Size; i++)
            window[i] = 0.5 - 0.5 * Math.Cos(Math.Tau * i / Size);
        var buffer = new Complex[Size];
        // A sound shorter than one window is heard through the middle of one.
        var first = frames < Size ? start - (Size - frames) / 2 : start;
        for (var at = first; at == first || at + Size <= start + frames; at += Size / 2)
        {
            foreach (var channel in wave.Channels)
            {
                for (var i = 0; i < Size; i++)
                    buffer[i] = at + i >= start && at + i < start + frames ? channel[at + i] * window[i] : 0;
                Transform(buffer, inverse: false);
                for (var bin = 0; bin < power.Length; bin++)
                    power[bin] += buffer[bin].Magnitude * buffer[bin].Magnitude;
            }
        }
        return power;
    }

    /// <summary>
    /// Where an excerpt starts within a longer run of samples: the first place where they correlate best, which for
    /// a recording of a loop is its first whole pass.
    /// </summary>
    public static int Find(float[] haystack, float[] needle)
    {
        var correlation = Correlate(haystack, needle, haystack.Length - needle.Length + 1);
        var most = correlation.Max();
        return Array.FindIndex(correlation, value => value >= most * (1 - Tolerance));
    }

    /// <summary>For each of the first <paramref name="places"/> places, the sum of the needle times the haystack there.</summary>
    public static double[] Correlate(float[] haystack, float[] needle, int places)
    {
        var size = (int)
            System.Numerics.BitOperations.RoundUpToPowerOf2((uint)(haystack.Length + needle.Length));
        var (big, small) = (new Complex[size], new Complex[size]);
        for (var i = 0; i < haystack.Length; i++)
            big[i] = haystack[i];
        for (var i = 0; i < needle.Length; i++)
            small[i] = needle[i];
        Transform(big, inverse: false);
        Transform(small, inverse: false);
        for (var i = 0; i < size; i++)
            big[i] *= Complex.Conjugate(small[i]);
        Transform(big, inverse: true);
        return [.. big.Take(places).Select(value => value.Real / size)];
    }

    /// <summary>In place; the length is a power of two. The inverse is not divided by the length.</summary>
    static void Transform(Complex[] data, bool inverse)
    {
        var n = data.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (data[i], data[j]) = (data[j], data[i]);
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, (inverse ? Math.Tau : -Math.Tau) / length);
            for (var i = 0; i < n; i += length)
            {
                var twiddle = Complex.One;
                for (var j = 0; j < length / 2; j++)
                {
                    var (even, odd) = (data[i + j], data[i + j + length / 2] * twiddle);
                    (data[i + j], data[i + j + length / 2]) = (even + odd, even - odd);
                    twiddle *= turn;
                }
            }
        }
    }
}
