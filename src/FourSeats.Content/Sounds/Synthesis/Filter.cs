namespace FourSeats.Content.Sounds;

/// <summary>The part of the spectrum that a filter lets through.</summary>
enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
sealed record Filter(Pass Pass, Sweep Cutoff, float Resonance = Filter.Flat)
{
    /// <summary>The resonance at which the cutoff has no peak.</summary>
    public const float Flat = 0.707f;

    const int Block = 32;
    const float HighestCutoff = 0.45f * Signal.Rate;

    /// <summary>Keeps the state out of the denormal numbers, which are slow, while the input is silent.</summary>
    const float Bias = 1e-12f;

    public void Apply(Span<float> samples, int sweepCount)
    {
        var damping = 1 / Resonance;
        float bandState = 0;
        float lowState = 0;
        for (var start = 0; start < samples.Length; start += Block)
        {
            var cutoff = MathF.Min(Cutoff.At((float)start / sweepCount), HighestCutoff);
            var gain = MathF.Tan(MathF.PI * cutoff / Signal.Rate);
            var scale = 1 / (1 + gain * (gain + damping));
            foreach (ref var sample in samples.Slice(start, Math.Min(Block, samples.Length - start)))
            {
                var band = scale * (bandState + gain * (sample + Bias - lowState));
                var low = lowState + gain * band;
                bandState = 2 * band - bandState + Bias;
                lowState = 2 * low - lowState;
                sample = Pass switch
                {
                    Pass.Low => low,
                    Pass.Band => band * damping,
                    _ => sample - damping * band - low,
                };
            }
        }
    }
}
