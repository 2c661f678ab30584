using FourSeats.Content.Sources;

namespace FourSeats.Content.Sounds;

/// <summary>The raw timbre of a layer.</summary>
enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Pluck,
    Noise,
}

/// <summary>Makes a layer's raw wave, before filters and envelope.</summary>
sealed class Oscillator(Node layer)
{
    const int Block = 16;
    const int TableSize = 4096;

    static readonly float[] SineTable =
    [
        .. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize)),
    ];

    readonly Sweep pitch = Sweep.Read(layer["pitch"]) ?? new Sweep(1);

    /// <summary>The modulator's ratio to the pitch, its depth in radians, and the seconds it takes to fade.</summary>
    readonly float[] fm = layer["fm"]?.Positives(3) ?? [1, 0, 1];

    /// <summary>Wobbles a second, and their depth in semitones.</summary>
    readonly float[] vibrato = layer["vibrato"]?.Positives(2) ?? [1, 0];

    public Wave Wave { get; } = layer.Required("wave").Choice<Wave>();

    public static float Sine(float turns) => SineTable[(int)(turns * TableSize) & (TableSize - 1)];

    public void Fill(Span<float> samples, int sweepCount, float transpose, Noise noise)
    {
        if (Wave == Wave.Noise)
        {
            foreach (ref var sample in samples)
                sample = noise.Next();
        }
        else if (Wave == Wave.Pluck)
            PluckedString.Fill(samples, pitch.At(0) * transpose, noise);
        else
            FillPeriodic(samples, sweepCount, transpose);
    }

    void FillPeriodic(Span<float> samples, int sweepCount, float transpose)
    {
        float phase = 0;
        float modulator = 0;
        var depth = fm[1] / MathF.Tau;
        var fade = MathF.Exp(-Block / (fm[2] * Signal.Rate));
        for (var start = 0; start < samples.Length; start += Block, depth *= fade)
        {
            var wobble = Pitch.Ratio(vibrato[1] * Sine(vibrato[0] * start / Signal.Rate));
            var step = pitch.At((float)start / sweepCount) * transpose * wobble / Signal.Rate;
            // An overtone of a high note that cannot be sampled would fold back as a wrong pitch.
            if (step >= 0.5f)
                continue;
            foreach (ref var sample in samples.Slice(start, Math.Min(Block, samples.Length - start)))
            {
                sample = Shape(Fraction(phase + depth * Sine(modulator)), step);
                phase += step;
                modulator += step * fm[0];
            }
            (phase, modulator) = (Fraction(phase), Fraction(modulator));
        }
    }

    float Shape(float phase, float step) =>
        Wave switch
        {
            Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw(Fraction(phase + 0.5f), step),
            _ => Sine(phase),
        };

    /// <summary>The jump is rounded over one sample on each side, which removes most aliasing.</summary>
    static float Saw(float phase, float step)
    {
        var after = phase < step ? 1 - phase / step : 0;
        var before = phase > 1 - step ? 1 - (1 - phase) / step : 0;
        return 2 * phase - 1 + after * after - before * before;
    }

    static float Fraction(float turns) => turns - MathF.Floor(turns);
}
