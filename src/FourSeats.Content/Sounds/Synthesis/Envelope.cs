using FourSeats.Content.Sources;

namespace FourSeats.Content.Sounds;

/// <summary>How a layer's level rises, dies away and ends. All times are in seconds.</summary>
sealed class Envelope(Node layer)
{
    /// <summary>A faster edge is heard as a click.</summary>
    const float ShortestEdge = 0.002f;

    /// <summary>After this many decay times a sound is 60 dB down.</summary>
    const float AudibleDecays = 7;

    readonly float attack = layer["attack"]?.Within(ShortestEdge, Layer.Longest) ?? 0.004f;
    readonly float decay = layer["decay"]?.Within(ShortestEdge, Layer.Longest) ?? float.PositiveInfinity;
    readonly float release = layer["release"]?.Within(ShortestEdge, Layer.Longest) ?? 0.03f;

    /// <summary>Pulses a second, and their depth from 0 to 1.</summary>
    readonly float[] tremolo = layer["tremolo"]?.Positives(2) ?? [1, 0];

    /// <summary>How long a note that is held for a time can be heard.</summary>
    public float Duration(float held) => MathF.Min(held + release, attack + decay * AudibleDecays);

    /// <summary>Edges are shaped so that a release laid over an attack of the same length keeps the level.</summary>
    public void Apply(Span<float> samples, float held, bool isNoise)
    {
        var (rising, falling, releaseAt) = (Signal.Count(attack), Signal.Count(release), Signal.Count(held));
        var fade = MathF.Exp(-1 / (decay * Signal.Rate));
        var pulseStep = tremolo[0] / Signal.Rate;
        var level = 1f;
        for (var i = 0; i < samples.Length; i++)
        {
            var edge = i < rising ? Oscillator.Sine(0.25f * i / rising) : 1;
            if (i > releaseAt)
                edge *= Oscillator.Sine(0.25f - 0.25f * (i - releaseAt) / falling);
            if (i >= rising)
                level *= fade;
            var pulse = 1 - tremolo[1] * (0.5f - 0.5f * Oscillator.Sine(pulseStep * i));
            // Noises add up by power, tones by amplitude.
            samples[i] *= level * pulse * (isNoise ? edge : edge * edge);
        }
    }
}
