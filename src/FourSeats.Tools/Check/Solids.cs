/*
 * Draws pictures into small bitmaps and answers, from their alpha, where a drawn item is solid in
 * the world. Callers ask for the solid points, for the box around them, or whether one point is
 * covered. Positions pass through three spaces: bitmap pixels with y downwards, shares of the
 * picture with y upwards, and the item's target box, which its transform places in the world.
 * Bitmaps and solid boxes are cached by picture, and the bitmaps live until Dispose.
 */
using FourSeats.Desktop;
using SkiaSharp;

namespace FourSeats.Tools;

/// <summary>Pictures drawn small, to tell where they are solid and where they are clear.</summary>
sealed class Solids(float detail) : IDisposable
{
    readonly Dictionary<Picture, SKBitmap> drawn = [];
    /// <summary>
    /// Holds null for a picture that is clear throughout, so that it is not scanned again.
    /// </summary>
    readonly Dictionary<Picture, Rect?> solidParts = [];

    /// <summary>The points of the world, a pixel apart, at which a drawn picture is solid.</summary>
    public Vector2[] SolidPoints(DrawItem item)
    {
        var bitmap = BitmapOf(item.Picture!);
        List<Vector2> points = [];
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                // Takes the middle of the pixel and flips y: in a 4 by 4 bitmap, pixel (0, 0)
                // becomes (0.125, 0.875).
                var source = new Vector2((x + 0.5f) / bitmap.Width, 1 - (y + 0.5f) / bitmap.Height);
                // An item may show only a part of its picture, so solid pixels outside Source are
                // skipped.
                if (!IsSolid(bitmap.GetPixel(x, y)) || !item.Source.Contains(source))
                    continue;
                var local =
                    item.Target.Min + (source - item.Source.Min) / item.Source.Size * item.Target.Size;
                points.Add(Vector2.Transform(local, item.Transform));
            }
        }
        return [.. points];
    }

    /// <summary>The box in the world around where a drawn picture is solid; null when it is clear throughout.</summary>
    public Rect? SolidBounds(DrawItem item)
    {
        // Solid pixels that all lie outside the shown Source also give null.
        if (SolidPartOf(item.Picture!) is not { } solid || !solid.Overlaps(item.Source))
            return null;
        var shown = solid.Intersect(item.Source);
        var scale = item.Target.Size / item.Source.Size;
        return new Rect(
            item.Target.Min + (shown.Min - item.Source.Min) * scale,
            item.Target.Min + (shown.Max - item.Source.Min) * scale
        ).Transform(item.Transform);
    }

    /// <summary>
    /// Goes the way of SolidPoints backwards, from the world to a single pixel.
    /// </summary>
    public bool Covers(DrawItem item, Vector2 point)
    {
        // The box test spares most of the work for distant points. A transform that cannot be
        // inverted covers nothing.
        if (!SightRules.Where(item).Contains(point) || !Matrix3x2.Invert(item.Transform, out var back))
            return false;
        var local = Vector2.Transform(point, back);
        // Under a rotation the box in the world also takes in corners outside the item, so the
        // point is tested again in local space.
        if (!item.Target.Contains(local))
            return false;
        var across = (local - item.Target.Min) / item.Target.Size;
        var source = item.Source.Min + across * item.Source.Size;
        var bitmap = BitmapOf(item.Picture!);
        // A share of exactly 1 across gives x = Width, one past the last pixel, which the range
        // check below turns into false.
        var (x, y) = ((int)(source.X * bitmap.Width), (int)((1 - source.Y) * bitmap.Height));
        return x >= 0 && y >= 0 && x < bitmap.Width && y < bitmap.Height && IsSolid(bitmap.GetPixel(x, y));
    }

    /// <summary>Where a picture is solid, as a share of its width and height from its lower left corner.</summary>
    Rect? SolidPartOf(Picture picture)
    {
        if (solidParts.TryGetValue(picture, out var known))
            return known;
        var bitmap = BitmapOf(picture);
        Rect? part = null;
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (!IsSolid(bitmap.GetPixel(x, y)))
                    continue;
                // Uses the pixel's edges, not its middle, so one solid pixel still has an area:
                // row 0 of 4 spans 0.75 to 1.
                var pixel = new Rect(
                    new(x / (float)bitmap.Width, 1 - (y + 1f) / bitmap.Height),
                    new((x + 1f) / bitmap.Width, 1 - y / (float)bitmap.Height)
                );
                part = part is { } seen ? seen.Union(pixel) : pixel;
            }
        }
        return solidParts[picture] = part;
    }

    /// <summary>
    /// Alpha 128 still counts as clear; 129 is the first solid value.
    /// </summary>
    static bool IsSolid(SKColor pixel) => pixel.Alpha > 128;

    SKBitmap BitmapOf(Picture picture)
    {
        if (!drawn.TryGetValue(picture, out var bitmap))
        {
            // Keeps at least one pixel a side: at detail 0.25, 2 units give 0.5, raised to 1,
            // while 10 units give 2.5, cut to 2.
            var size = Vector2.Max(picture.Bounds.Size * detail, Vector2.One);
            drawn[picture] = bitmap = Rasteriser.Draw(picture, new((int)size.X, (int)size.Y));
        }
        return bitmap;
    }

    /// <summary>
    /// The bitmaps belong to this object and stay in the cache after being disposed, so ask it
    /// nothing afterwards.
    /// </summary>
    public void Dispose()
    {
        foreach (var bitmap in drawn.Values)
            bitmap.Dispose();
    }
}
