using SkiaSharp;

namespace FourSeats.Content.Pictures;

/// <summary>A small raster of how opaque a picture is within a frame, from which its edges are read.</summary>
sealed class Coverage : IDisposable
{
    public const byte Faintest = 1;

    /// <summary>Glows and shadows are fainter than this.</summary>
    public const byte Solid = 160;

    const float MostPixelsASide = 320;

    readonly SKBitmap bitmap;
    readonly SKMatrix toUnits;

    public Coverage(SKPicture picture, SKRect frame)
    {
        var scale = MathF.Min(1, MostPixelsASide / MathF.Max(frame.Width, frame.Height));
        toUnits = SKMatrix.CreateScaleTranslation(1 / scale, 1 / scale, frame.Left, frame.Top);
        bitmap = new(
            (int)(frame.Width * scale) + 1,
            (int)(frame.Height * scale) + 1,
            SKColorType.Alpha8,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.Translate(-frame.Left, -frame.Top);
        canvas.DrawPicture(picture);
    }

    /// <summary>The frame around all that is at least this opaque; null when nothing is.</summary>
    public SKRect? Around(byte leastAlpha)
    {
        var pixels = bitmap.GetPixelSpan();
        var (width, height, stride) = (bitmap.Width, bitmap.Height, bitmap.RowBytes);
        SKRect? painted = null;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            var first = row.IndexOfAnyInRange(leastAlpha, byte.MaxValue);
            if (first < 0)
                continue;
            // One spare pixel on every side keeps the faintest edge.
            var line = new SKRect(
                first - 1,
                y - 1,
                row.LastIndexOfAnyInRange(leastAlpha, byte.MaxValue) + 2,
                y + 2
            );
            painted = SKRect.Union(painted ?? line, line);
        }
        return painted is { } found ? toUnits.MapRect(found) : null;
    }

    public void Dispose() => bitmap.Dispose();
}
