using System.Runtime.InteropServices;
using System.Text;

namespace FourSeats.Engine;

/// <summary>One character of the game's typeface, or the outline behind it.</summary>
/// <param name="Rune">The character.</param>
/// <param name="Size">The font size in units.</param>
/// <param name="Outline">How far the shape is grown on every side, in units.</param>
public readonly record struct Glyph(Rune Rune, float Size, float Outline);

/// <summary>One thing for a renderer to draw: a part of a picture, or else a glyph.</summary>
public readonly record struct DrawItem
{
    public Picture? Picture { get; init; }

    public Glyph Glyph { get; init; }

    /// <summary>From the units of <see cref="Target"/> to the world's.</summary>
    public Matrix3x2 Transform { get; init; }

    /// <summary>Where the picture goes. A glyph starts at its corner, which is level with the middle of the line.</summary>
    public Rect Target { get; init; }

    /// <summary>The part of the picture, from 0 to 1 with y up.</summary>
    public Rect Source { get; init; }

    /// <summary>The share of a full clockwise turn that shows.</summary>
    public float Sweep { get; init; }

    public Color Color { get; init; }

    /// <summary>The part of the world outside which nothing shows.</summary>
    public Rect Clip { get; init; }
}

/// <summary>Turns a world into what a renderer draws, back to front. Reuse it: it then allocates nothing.</summary>
public sealed class DrawList
{
    readonly PaintOrder order = new();
    readonly List<DrawItem> items = [];

    public ReadOnlySpan<DrawItem> Of(World world)
    {
        items.Clear();
        foreach (ref readonly var entry in order.OfAll(world))
        {
            if (entry.Item is not Visual visual)
                continue;
            var color = visual.Color.Faded(entry.Alpha);
            if (color.A > 0)
                visual.Draw(
                    new Pen(
                        items,
                        Matrix3x2.CreateTranslation(visual.Offset) * entry.Matrix,
                        color,
                        entry.Clip
                    )
                );
        }
        return CollectionsMarshal.AsSpan(items);
    }
}
