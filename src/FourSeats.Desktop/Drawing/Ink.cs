using System.Runtime.InteropServices;
using SkiaSharp;

namespace FourSeats.Desktop;

/// <summary>
/// Finds where a bitmap is not transparent. The layers of a figure share one frame and each fills little of it:
/// the rest would take memory, and time in every frame.
/// </summary>
static class Ink
{
    /// <summary>A transparent texel kept around the ink, which a pixel at its edge blends with.</summary>
    const int Margin = 1;

    public static SKRectI BoxOf(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, box) = (bitmap.Width, SKRectI.Empty);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            var line = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            box = box.IsEmpty ? line : SKRectI.Union(box, line);
        }
        return SKRectI.Intersect(SKRectI.Inflate(box, Margin, Margin), bitmap.Info.Rect);
    }
}
