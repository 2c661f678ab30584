using System.Globalization;

namespace FourSeats.Game.Core;

/// <summary>
/// Where the layers and the cover of a stacked dish lie, such as a burger. Its restaurant supplies the tables;
/// a stack that outgrows one stays at its last entry.
/// </summary>
/// <param name="Layers">By the number of layers shown below.</param>
/// <param name="Covers">By the number of ingredients on the plate.</param>
public sealed record LayerStack(IReadOnlyList<Vector2> Layers, IReadOnlyList<Vector2> Covers)
{
    const string Prefix = "Layer_";

    /// <summary>The place of the layer "Layer_n", on top of the lower-numbered ones that show.</summary>
    public Vector3 GetLayerPos(string layer, IEnumerable<Sprite> sprites, float z)
    {
        var below = sprites.Count(sprite => sprite.Enabled && NumberOf(sprite.Name) < NumberOf(layer));
        return Entry(Layers, below).WithZ(z);
    }

    public Vector3 MoveCoverPos(Sprite cover, int ingredients) =>
        Entry(Covers, ingredients).WithZ(cover.Object.LocalPosition.Z);

    static Vector2 Entry(IReadOnlyList<Vector2> table, int index) => table[Math.Min(index, table.Count - 1)];

    static int? NumberOf(string name) =>
        name.StartsWith(Prefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(Prefix.Length), CultureInfo.InvariantCulture, out var number)
            ? number
            : null;
}
