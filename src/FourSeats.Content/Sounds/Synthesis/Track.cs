namespace FourSeats.Content.Sounds;

/// <summary>Collects sounds at their starting times and places, and adds them up.</summary>
sealed class Track
{
    static readonly float Middle = MathF.Sqrt(2);

    readonly List<(float[] Samples, int At, float Gain, float Pan)> sounds = [];

    /// <summary>A pan of -1 is far left and 1 far right; in the middle a sound is as loud in both channels as alone.</summary>
    public void Add(float[] samples, float seconds, float gain, float pan = 0) =>
        sounds.Add((samples, Signal.Count(seconds), gain, pan));

    public float[] MixDown() => MixDown(channels: 1)[0];

    /// <summary>One channel adds every sound as it is; two place each at its pan, keeping its power.</summary>
    public float[][] MixDown(int channels)
    {
        var length = sounds.Select(sound => sound.At + sound.Samples.Length).DefaultIfEmpty().Max();
        var mix = Signal.Channels(channels, length);
        foreach (var (samples, at, gain, pan) in sounds)
        {
            if (channels == 1)
                Signal.Mix(samples, mix[0], at, gain);
            else
            {
                var angle = (pan + 1) * MathF.PI / 4;
                Signal.Mix(samples, mix[0], at, gain * Middle * MathF.Cos(angle));
                Signal.Mix(samples, mix[1], at, gain * Middle * MathF.Sin(angle));
            }
        }
        return mix;
    }
}
