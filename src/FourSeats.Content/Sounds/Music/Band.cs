using FourSeats.Content.Sources;

namespace FourSeats.Content.Sounds;

/// <summary>The instruments and drums that a folder's tunes can call on.</summary>
sealed class Band(IEnumerable<(Node, Node)> instruments, IEnumerable<(Node, Node)> drums)
{
    public Catalog<Voice> Instruments { get; } =
        new("instrument", instruments, node => new(node.Allow("volume", "layers")));

    /// <summary>A drum has its place in the kit, from left to right.</summary>
    public Catalog<Voice> Drums { get; } =
        new("drum", drums, node => new(node.Allow("volume", "pan", "layers")));
}
