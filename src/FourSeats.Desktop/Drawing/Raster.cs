using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace FourSeats.Desktop;

/// <summary>One picture at one size: rasterised in the background, and then a texture.</summary>
sealed class Raster : IDisposable
{
    const int LargestSide = 4096;

    /// <summary>Small pictures move between pixels, and stay sharp there only when drawn larger.</summary>
    public const float Oversampling = 1.3f;

    /// <summary>The area in pixels from which a picture is drawn at its true size and no smaller, to save memory.</summary>
    const float LargeArea = 600 * 600;

    /// <summary>The fewest texels to a pixel that still look sharp.</summary>
    const float Coarsest = 0.9f;

    /// <summary>
    /// A picture takes more than its own memory while it is drawn, so only a few are drawn at once. A hall's wall
    /// and counter are drawn side by side, as its first frame waits for both.
    /// </summary>
    static readonly TaskFactory SmallPictures = AtOnce(3);
    static readonly TaskFactory LargePictures = AtOnce(2);

    readonly float scale;
    readonly float largestScale;
    readonly Task<(List<SKBitmap> Levels, Rect Ink, Coverage? Coverage)> drawn;
    PictureTexture? uploaded;

    public Raster(Picture picture, float pixelsPerUnit)
    {
        (var size, scale, largestScale, var isSmall) = Measure(picture, pixelsPerUnit);
        PageTexels = isSmall ? PicturePages.TexelsOf((int)size.X, (int)size.Y) : 0;
        drawn = (isSmall ? SmallPictures : LargePictures).StartNew(() =>
            Draw(picture, size, halved: isSmall)
        );
    }

    public bool IsDrawn => drawn.IsCompleted;

    /// <summary>At most what it takes of a shared page, before its clear edge is cut away; none if it has a texture of its own.</summary>
    public long PageTexels { get; }

    /// <summary>What a raster of a picture made for a number of pixels to a unit would take of a shared page.</summary>
    public static long PageTexelsOf(Picture picture, float pixelsPerUnit) =>
        Measure(picture, pixelsPerUnit) is { IsSmall: true, Size: var size }
            ? PicturePages.TexelsOf((int)size.X, (int)size.Y)
            : 0;

    /// <summary>Whether it lies on a page that it shares with other pictures.</summary>
    public bool IsShared => uploaded?.Slot is not null;

    public bool IsSharpAt(float pixelsPerUnit) => scale >= MathF.Min(largestScale, pixelsPerUnit) * Coarsest;

    /// <summary>Waits for the pixels if need be, and moves them to the graphics card: a small picture onto a shared page.</summary>
    public PictureTexture Upload(GraphicsDevice device, PicturePages pages)
    {
        if (uploaded is not null)
            return uploaded;
        var (bitmaps, ink, coverage) = drawn.GetAwaiter().GetResult();
        if (bitmaps.Count > 1 && pages.Place(bitmaps) is { } slot)
            uploaded = new(slot.Texture, ink, slot.Region)
            {
                Slot = slot,
                Coverage = coverage?.Within(slot.Region),
            };
        else
        {
            var texture = new Texture2D(
                device,
                bitmaps[0].Width,
                bitmaps[0].Height,
                mipmap: bitmaps.Count > 1,
                SurfaceFormat.Color
            );
            foreach (var (level, bitmap) in bitmaps.Index())
                texture.Write(bitmap, level);
            uploaded = new(texture, ink, new(Vector2.Zero, Vector2.One)) { Coverage = coverage };
        }
        bitmaps.ForEach(bitmap => bitmap.Dispose());
        return uploaded;
    }

    public void Dispose()
    {
        if (uploaded is null)
            drawn.ContinueWith(
                task => task.Result.Levels.ForEach(bitmap => bitmap.Dispose()),
                TaskScheduler.Default
            );
        else if (uploaded.Slot is { } slot)
            slot.Free();
        else
            uploaded.Texture.Dispose();
    }

    static (Vector2 Size, float Scale, float LargestScale, bool IsSmall) Measure(
        Picture picture,
        float pixelsPerUnit
    )
    {
        var units = picture.Bounds.Size;
        var isSmall = units.X * units.Y * pixelsPerUnit * pixelsPerUnit < LargeArea;
        var largestScale = LargestSide / MathF.Max(units.X, units.Y);
        var scale = MathF.Min(largestScale, isSmall ? pixelsPerUnit * Oversampling : pixelsPerUnit);
        return (Vector2.Max(Vector2.One, Vector2.Round(units * scale)), scale, largestScale, isSmall);
    }

    static TaskFactory AtOnce(int most) =>
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, most).ConcurrentScheduler);

    /// <summary>The halved copies serve wherever the picture is shown smaller, as in an order balloon.</summary>
    static (List<SKBitmap>, Rect, Coverage?) Draw(Picture picture, Vector2 size, bool halved)
    {
        using var whole = Rasteriser.Draw(picture, new((int)size.X, (int)size.Y));
        var box = Ink.BoxOf(whole);
        var level = new SKBitmap(Rasteriser.Format(new(box.Width, box.Height)));
        using (var pixels = whole.PeekPixels())
            pixels.ReadPixels(level.Info, level.GetPixels(), level.RowBytes, box.Left, box.Top);

        List<SKBitmap> levels = [level];
        while (halved && level is not { Width: 1, Height: 1 })
        {
            var half = Rasteriser.Format(new(Math.Max(1, level.Width / 2), Math.Max(1, level.Height / 2)));
            levels.Add(level = level.Resize(half, new SKSamplingOptions(SKFilterMode.Linear)));
        }
        return (
            levels,
            new(
                new Vector2(box.Left, size.Y - box.Bottom) / size,
                new Vector2(box.Right, size.Y - box.Top) / size
            ),
            halved ? Coverage.OfSmall(levels[0]) : Coverage.Of(levels[0])
        );
    }
}

/// <summary>The part of a picture that is not empty, on the graphics card.</summary>
/// <param name="Ink">That part, from 0 to 1 with y up.</param>
/// <param name="Region">Where it lies on the texture, from 0 to 1 with y down.</param>
sealed record PictureTexture(Texture2D Texture, Rect Ink, Rect Region)
{
    static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    /// <summary>The page it shares, if it shares one.</summary>
    public PicturePages.Slot? Slot { get; init; }

    /// <summary>
    /// Known for a large picture, which has a texture of its own and no halved copies, and for a small one with
    /// much clear space around its ink, where it is clear alone. Its halved copies have ink where it has none.
    /// </summary>
    public Coverage? Coverage { get; init; }

    /// <summary>
    /// Where an item has ink, in its own units, and the part of the texture (y down) that goes there. A sweep turns
    /// around the middle of the whole frame, so it keeps the frame, and draws only within the inked part (from 0 to 1
    /// of the frame, y up): the texture beyond it may be another picture's.
    /// </summary>
    public (Rect Target, Rect Source, Rect Within) Place(in DrawItem item)
    {
        var toTexture = Ink.Onto(new(new(Region.Min.X, Region.Max.Y), new(Region.Max.X, Region.Min.Y)));
        var inked = item.Source.Intersect(Ink);
        if (item.Sweep < 1)
            return (item.Target, item.Source.Transform(toTexture), inked.Transform(item.Source.Onto(Whole)));
        return (inked.Transform(item.Source.Onto(item.Target)), inked.Transform(toTexture), Whole);
    }
}
