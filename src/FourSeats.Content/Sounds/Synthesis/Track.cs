namespace FourSeats.Content.Sounds;

/// <summary>Collects sounds at their starting times and adds them up.</summary>
sealed class Track
{
    readonly List<(float[] Samples, int At, float Gain)> sounds = [];

    public void Add(float[] samples, float seconds, float gain) =>
        sounds.Add((samples, Signal.Count(seconds), gain));

    public float[] MixDown()
    {
        var mix = new float[sounds.Select(sound => sound.At + sound.Samples.Length).DefaultIfEmpty().Max()];
        foreach (var (samples, at, gain) in sounds)
            Signal.Mix(samples, mix, at, gain);
        return mix;
    }
}
