namespace FourSeats.Content.Sounds;

/// <summary>
/// The reverberation of a small room: parallel echoes, blurred by all-pass filters. An effect's room is soft and
/// close. In a tune each side hears what plays on the other a moment later, by echoes of its own lengths, so the
/// room opens wide around the middle, where the melody stands; it is brighter, and the deep notes stay out of it
/// to keep the bass firm.
/// </summary>
static class Room
{
    /// <summary>Seconds until the room has fallen silent.</summary>
    public const float Tail = 1.2f;

    const float Feedback = 0.72f;
    const float Diffusion = 0.6f;

    /// <summary>The treble that each echo loses, from 0 to 1: a soft room for effects, a brighter one for tunes.</summary>
    const float EffectAbsorption = 0.63f;

    const float TuneAbsorption = 0.5f;

    /// <summary>Seconds before a tune's first echo, which keeps the room apart from the note that it answers.</summary>
    const float PreDelay = 0.018f;

    /// <summary>How loud a tune's room is for an amount of 1, against an effect's.</summary>
    const float TuneLevel = 1.8f;

    /// <summary>How loud the first reflection off the far wall is, for an amount of 1.</summary>
    const float ReflectionLevel = 0.8f;

    /// <summary>
    /// Samples after the pre-delay at which each side hears the other's first reflection, so that what plays in
    /// the middle is answered from the two sides a little apart.
    /// </summary>
    static readonly int[] Reflections = [0, 229];

    /// <summary>The deep notes are kept out of a tune's room, twice over, so that the bass stays firm and in the middle.</summary>
    static readonly Filter Bass = new(Pass.High, new Sweep(250));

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

    /// <summary>Adds the room to a mono effect, or to each side of a tune.</summary>
    public static void Apply(float[][] channels, float amount)
    {
        if (channels is [var mono])
        {
            AddRoom(mono, mono, 0, amount, EffectAbsorption);
            return;
        }
        var delay = Signal.Count(PreDelay);
        var length = channels[0].Length;
        // Each side's echoes are fed by both sides; its reflection by the other side alone.
        var both = new float[length];
        var reflected = channels.Select(_ => new float[length]).ToArray();
        foreach (var (index, channel) in channels.Index())
        {
            Signal.Mix(channel.AsSpan(0, length - delay), both, delay, 1f / channels.Length);
            Signal.Mix(
                channel.AsSpan(0, length - delay - Reflections[1 - index]),
                reflected[1 - index],
                delay + Reflections[1 - index],
                1
            );
        }
        foreach (var feed in reflected.Append(both))
        {
            Bass.Apply(feed, length);
            Bass.Apply(feed, length);
        }
        foreach (var (index, channel) in channels.Index())
        {
            AddRoom(both, channel, index, TuneLevel * amount, TuneAbsorption);
            Signal.Mix(reflected[index], channel, 0, ReflectionLevel * amount);
        }
    }

    static void AddRoom(float[] feed, float[] channel, int side, float amount, float absorption)
    {
        var wet = new float[feed.Length];
        foreach (var echo in EchoDelays[side])
            AddEchoes(feed, wet, new float[echo], absorption);
        foreach (var blur in BlurDelays[side])
            Blur(wet, new float[blur]);
        Signal.Mix(wet, channel, 0, amount / EchoDelays[side].Length);
    }

    static void AddEchoes(float[] dry, float[] wet, float[] line, float absorption)
    {
        var dulled = 0f;
        for (int i = 0, tap = 0; i < dry.Length; i++, tap = tap + 1 == line.Length ? 0 : tap + 1)
        {
            wet[i] += line[tap];
            dulled = line[tap] * (1 - absorption) + dulled * absorption;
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
