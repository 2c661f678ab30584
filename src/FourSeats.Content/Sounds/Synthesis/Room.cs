namespace FourSeats.Content.Sounds;

/// <summary>
/// The reverberation of a small, soft room: parallel echoes, blurred by all-pass filters. Each channel hears the
/// room by echoes of its own lengths, which is what makes it wide.
/// </summary>
static class Room
{
    /// <summary>Seconds until the room has fallen silent.</summary>
    public const float Tail = 1.2f;

    const float Feedback = 0.72f;
    const float Absorption = 0.63f;
    const float Diffusion = 0.6f;

    // In samples, and prime, so that no two echoes reinforce one pitch: a set for each channel.
    static readonly int[][] EchoDelays =
    [
        [1223, 1487, 1777, 2039],
        [1291, 1423, 1831, 2113],
    ];
    static readonly int[][] BlurDelays =
    [
        [251, 83],
        [263, 79],
    ];

    /// <summary>Adds the room to every channel, fed by all of them together.</summary>
    public static void Apply(float[][] channels, float amount)
    {
        var dry = new float[channels[0].Length];
        foreach (var channel in channels)
            Signal.Mix(channel, dry, 0, 1f / channels.Length);
        foreach (var (index, channel) in channels.Index())
        {
            var wet = new float[dry.Length];
            foreach (var delay in EchoDelays[index])
                AddEchoes(dry, wet, new float[delay]);
            foreach (var delay in BlurDelays[index])
                Blur(wet, new float[delay]);
            Signal.Mix(wet, channel, 0, amount / EchoDelays[index].Length);
        }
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
