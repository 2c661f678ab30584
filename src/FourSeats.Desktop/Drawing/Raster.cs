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

    /// <summary>The most texels to a pixel at which bilinear sampling still looks smooth: beyond it edges crawl.</summary>
    public const float WholeCopyUpTo = 2.2f;

    /// <summary>A quarter of the picture's size. What is drawn smaller is a few pixels, and mostly passing.</summary>
    public const int SmallestCopy = 4;

    /// <summary>
    /// A picture takes more than its own memory while it is drawn, so only a few are drawn at once. A hall's wall
    /// and counter are drawn side by side, as its first frame waits for both.
    /// </summary>
    static readonly TaskFactory SmallPictures = AtOnce(3);
    static readonly TaskFactory LargePictures = AtOnce(2);

    readonly float scale;
    readonly float largestScale;
    readonly Task<(SKBitmap Bitmap, Rect Ink, Coverage? Coverage)> drawn;
    PictureTexture? uploaded;

    public Raster(Picture picture, float pixelsPerUnit)
    {
        (var size, scale, largestScale, var isSmall) = Measure(picture, pixelsPerUnit);
        PageTexels = isSmall ? PicturePages.TexelsOf((int)size.X, (int)size.Y) : 0;
        drawn = (isSmall ? SmallPictures : LargePictures).StartNew(() => Draw(picture, size, isSmall));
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

    /// <summary>
    /// Which smaller copy serves a picture shown at a share of its size in the scene: none (0) while its raster
    /// there takes no more than <see cref="WholeCopyUpTo"/> texels to a pixel, and otherwise the largest copy, half
    /// an octave apart, of which it takes no more. No texture has halved copies of its own: a sampler would read
    /// them for every pixel of every picture, and they would take a third more memory.
    /// </summary>
    public static int CopyFor(float scale) =>
        scale >= Oversampling / WholeCopyUpTo
            ? 0
            : Math.Min(
                SmallestCopy,
                (int)MathF.Ceiling(2 * MathF.Log2(Oversampling / (WholeCopyUpTo * MathF.Max(scale, 1e-3f))))
            );

    /// <summary>The share of its size in the scene at which a copy is rasterised.</summary>
    public static float ScaleOfCopy(int copy) => MathF.Pow(2, -copy / 2f);

    public bool IsSharpAt(float pixelsPerUnit) => scale >= MathF.Min(largestScale, pixelsPerUnit) * Coarsest;

    /// <summary>Waits for the pixels if need be, and moves them to the graphics card: a small picture onto a shared page.</summary>
    public PictureTexture Upload(GraphicsDevice device, PicturePages pages)
    {
        if (uploaded is not null)
            return uploaded;
        var (bitmap, ink, coverage) = drawn.GetAwaiter().GetResult();
        if (PageTexels > 0 && pages.Place(bitmap) is { } slot)
            uploaded = new(slot.Texture, ink, slot.Region)
            {
                Slot = slot,
                Coverage = coverage?.Within(slot.Region),
            };
        else
        {
            var texture = TextureUpload.ForPictures(device, bitmap.Width, bitmap.Height);
            texture.Write(bitmap);
            uploaded = new(texture, ink, new(Vector2.Zero, Vector2.One)) { Coverage = coverage };
        }
        bitmap.Dispose();
        return uploaded;
    }

    public void Dispose()
    {
        if (uploaded is null)
            drawn.ContinueWith(task => task.Result.Bitmap.Dispose(), TaskScheduler.Default);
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

    static (SKBitmap, Rect, Coverage?) Draw(Picture picture, Vector2 size, bool isSmall)
    {
        using var whole = Rasteriser.Draw(picture, new((int)size.X, (int)size.Y));
        var box = Ink.BoxOf(whole);
        var inked = new SKBitmap(Rasteriser.Format(new(box.Width, box.Height)));
        using (var pixels = whole.PeekPixels())
            pixels.ReadPixels(inked.Info, inked.GetPixels(), inked.RowBytes, box.Left, box.Top);
        return (
            inked,
            new(
                new Vector2(box.Left, size.Y - box.Bottom) / size,
                new Vector2(box.Right, size.Y - box.Top) / size
            ),
            isSmall ? Coverage.OfSmall(inked) : Coverage.Of(inked)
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
    /// Known for a large picture, which has a texture of its own, and for a small one with much clear space around
    /// its ink, where it is clear alone.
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
