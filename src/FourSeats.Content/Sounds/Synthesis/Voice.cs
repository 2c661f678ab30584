using FourSeats.Content.Sources;

namespace FourSeats.Content.Sounds;

/// <summary>Layers that sound together: the body of an effect, an instrument or a drum.</summary>
sealed class Voice(Node node)
{
    readonly Layer[] layers = [.. node.Required("layers").Items.Select(layer => new Layer(layer))];
    readonly Dictionary<(float Hertz, float Held), float[]> played = [];

    public float Volume { get; } = node["volume"]?.Within(0, 1) ?? 1;

    /// <summary>From -1, far left, to 1, far right.</summary>
    public float Pan { get; } = node["pan"]?.Within(-1, 1) ?? 0;

    /// <summary>One note at a loudness of 1, so that voices balance by their volumes alone. Do not change it.</summary>
    public float[] Play(float hertz, float held)
    {
        if (played.TryGetValue((hertz, held), out var samples))
            return samples;
        var track = new Track();
        var noise = new Noise();
        foreach (var layer in layers)
            layer.Play(track, hertz, held, noise);
        samples = track.MixDown();
        var loudness = Signal.Loudness(samples);
        if (loudness == 0)
            throw node.Error("these layers make no sound");
        Signal.Scale(samples, 1 / loudness);
        return played[(hertz, held)] = samples;
    }
}
