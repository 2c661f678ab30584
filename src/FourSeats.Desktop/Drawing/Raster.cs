using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace FourSeats.Desktop;

/// <summary>One picture at one size: rasterised in the background, and then a texture.</summary>
sealed class Raster : IDisposable
{
    const int LargestSide = 4096;

    /// <summary>Small pictures move between pixels, and stay sharp there only when drawn larger.</summary>
    const float Oversampling = 1.5f;

    /// <summary>The area in pixels from which a picture is drawn at its true size and no smaller, to save memory.</summary>
    const float LargeArea = 600 * 600;

    /// <summary>The fewest texels to a pixel that still look sharp.</summary>
    const float Coarsest = 0.95f;

    readonly float scale;
    readonly float largestScale;
    readonly Task<SKBitmap[]> levels;
    Texture2D? texture;

    public Raster(Picture picture, float pixelsPerUnit)
    {
        var units = picture.Bounds.Size;
        var isSmall = units.X * units.Y * pixelsPerUnit * pixelsPerUnit < LargeArea;
        largestScale = LargestSide / MathF.Max(units.X, units.Y);
        scale = MathF.Min(largestScale, isSmall ? pixelsPerUnit * Oversampling : pixelsPerUnit);
        var size = Vector2.Max(Vector2.One, Vector2.Round(units * scale));
        levels = Task.Run(() => Draw(picture, new((int)size.X, (int)size.Y), halved: isSmall));
    }

    public bool IsDrawn => levels.IsCompleted;

    public bool IsSharpAt(float pixelsPerUnit) => scale >= MathF.Min(largestScale, pixelsPerUnit) * Coarsest;

    /// <summary>The texture, waiting for the pixels if need be.</summary>
    public Texture2D Upload(GraphicsDevice device)
    {
        if (texture is not null)
            return texture;
        var bitmaps = levels.GetAwaiter().GetResult();
        texture = new Texture2D(
            device,
            bitmaps[0].Width,
            bitmaps[0].Height,
            mipmap: bitmaps.Length > 1,
            SurfaceFormat.Color
        );
        foreach (var (level, bitmap) in bitmaps.Index())
        {
            texture.SetData(level, null, bitmap.Bytes, 0, bitmap.ByteCount);
            bitmap.Dispose();
        }
        return texture;
    }

    public void Dispose()
    {
        if (texture is null)
            levels.ContinueWith(
                drawn => Array.ForEach(drawn.Result, bitmap => bitmap.Dispose()),
                TaskScheduler.Default
            );
        texture?.Dispose();
    }

    /// <summary>The halved copies serve wherever the picture is shown smaller, as in an order balloon.</summary>
    static SKBitmap[] Draw(Picture picture, PixelSize size, bool halved)
    {
        List<SKBitmap> bitmaps = [Rasteriser.Draw(picture, size)];
        while (halved && size is not (1, 1))
        {
            size = new(Math.Max(1, size.Width / 2), Math.Max(1, size.Height / 2));
            bitmaps.Add(
                bitmaps[^1].Resize(Rasteriser.Format(size), new SKSamplingOptions(SKFilterMode.Linear))
            );
        }
        return [.. bitmaps];
    }
}
