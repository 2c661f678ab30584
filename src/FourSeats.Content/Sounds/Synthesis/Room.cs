namespace FourSeats.Content.Sounds;

/// <summary>The reverberation of a small, soft room: parallel echoes, blurred by all-pass filters.</summary>
static class Room
{
    /// <summary>Seconds until the room has fallen silent.</summary>
    public const float Tail = 1.2f;

    const float Feedback = 0.72f;
    const float Absorption = 0.4f;
    const float Diffusion = 0.6f;

    // In samples, and prime, so that no two echoes reinforce one pitch.
    static readonly int[] EchoDelays = [613, 743, 887, 1021];
    static readonly int[] BlurDelays = [127, 41];

    public static void Apply(float[] samples, float amount)
    {
        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays)
            AddEchoes(samples, wet, new float[delay]);
        foreach (var delay in BlurDelays)
            Blur(wet, new float[delay]);
        Signal.Mix(wet, samples, 0, amount / EchoDelays.Length);
    }

    static void AddEchoes(float[] dry, float[] wet, float[] line)
    {
        var dulled = 0f;
        for (int i = 0, tap = 0; i < dry.Length; i++, tap = tap + 1 == line.Length ? 0 : tap + 1)
        {
            wet[i] += line[tap];
            dulled = line[tap] * (1 - Absorption) + dulled * Absorption;
            line[tap] = dry[i] + dulled * Feedback;
        }
    }

    static void Blur(float[] samples, float[] line)
    {
        for (int i = 0, tap = 0; i < samples.Length; i++, tap = tap + 1 == line.Length ? 0 : tap + 1)
        {
            var fed = samples[i] + line[tap] * Diffusion;
            samples[i] = line[tap] - fed * Diffusion;
            line[tap] = fed;
        }
    }
}
