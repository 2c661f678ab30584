using System.Runtime.InteropServices;

namespace FourSeats.Desktop;

/// <summary>
/// The boxes on the screen, in pixels, in which one picture is drawn: those where it blends, and those where it
/// replaces what lies under it. Boxes are cut around what need not blend only where that spares more pixels than
/// the boxes it adds cost, and around what need not be drawn only where that adds none: each box is two
/// triangles, whose vertices go through the game's thread and the driver's setup, where a frame waits for them,
/// and which the renderer sets up again in each square of the screen that they cross. A renderer's frame is
/// faster for a few large boxes than for many slivers.
/// </summary>
sealed class ScreenParts
{
    /// <summary>Beyond this many boxes that blend, what lies under a solid picture is drawn after all.</summary>
    const int Most = 96;

    /// <summary>What a box costs, in blended pixels. Measured in the busiest kitchen: from 600 to 1500 alike.</summary>
    public const float PixelsForABox = 1000;

    /// <summary>How much of a blended pixel is spared where it replaces what lies under it instead.</summary>
    public const float OpaqueSpares = 0.4f;

    readonly List<Rect> blended = [];
    readonly List<Rect> opaque = [];

    /// <summary>Where the picture blends with what lies under it.</summary>
    public ReadOnlySpan<Rect> Blended => CollectionsMarshal.AsSpan(blended);

    /// <summary>Where it replaces what lies under it.</summary>
    public ReadOnlySpan<Rect> Opaque => CollectionsMarshal.AsSpan(opaque);

    public void Clear()
    {
        blended.Clear();
        opaque.Clear();
    }

    /// <summary>Adds a box where the picture blends, unless it is empty.</summary>
    public void Add(Rect box) => AddTo(blended, box);

    /// <summary>Leaves out a box that something drawn later hides, where that leaves no more boxes than before.</summary>
    public void Hide(Rect box) => Cut(box, into: null);

    /// <summary>Has the picture replace what lies under it in a box where it is solid, where that is worth it.</summary>
    public void MakeOpaque(Rect box) => Cut(box, into: opaque);

    void Cut(Rect box, List<Rect>? into)
    {
        Span<Rect> around = stackalloc Rect[4];
        for (var i = blended.Count - 1; i >= 0; i--)
        {
            var part = blended[i];
            if (!PixelBox.Overlap(part, box))
                continue;
            if (blended.Count + 3 > Most)
                return;
            var (top, bottom) = (Math.Max(part.Min.Y, box.Min.Y), Math.Min(part.Max.Y, box.Max.Y));
            around[0] = part with { Max = new(part.Max.X, box.Min.Y) };
            around[1] = part with { Min = new(part.Min.X, box.Max.Y) };
            around[2] = new(new(part.Min.X, top), new(box.Min.X, bottom));
            around[3] = new(new(box.Max.X, top), new(part.Max.X, bottom));
            var inside = part.Intersect(box);
            var added = into is null ? -1 : 0;
            foreach (var piece in around)
                added += IsEmpty(piece) ? 0 : 1;
            // A part costs more than the pixels that a later picture hides in it: they are drawn only to be drawn over,
            // often copied as they are from a picture shown texel for pixel.
            if (
                into is null
                    ? added > 0
                    : inside.Size.X * inside.Size.Y * OpaqueSpares < PixelsForABox * added
            )
                continue;
            blended.RemoveAt(i);
            foreach (var piece in around)
                AddTo(blended, piece);
            if (into is not null)
                AddTo(into, inside);
        }
    }

    static bool IsEmpty(Rect box) => box.Size is not { X: > 0, Y: > 0 };

    static void AddTo(List<Rect> list, Rect box)
    {
        if (!IsEmpty(box))
            list.Add(box);
    }
}
