using System.Text;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace FourSeats.Desktop;

/// <summary>
/// White characters on one texture, so that a changing number costs no new picture. Being white, a glyph is only
/// its coverage: the texture keeps one byte a texel and gives it back as all four channels, premultiplied white,
/// for the colour of each quad to tint.
/// </summary>
sealed class GlyphAtlas(GraphicsDevice device, QuadBatch batch) : IDisposable
{
    /// <summary>Holds one scene's glyphs: the busiest kitchen fills about three fifths of it.</summary>
    static readonly SKSizeI Size = new(2048, 1024);
    const int LargestFont = 400;
    const int Padding = 2;

    /// <summary>Texels to a pixel. Glyphs lie between pixels, and stay sharp there only when drawn larger.</summary>
    const float Oversampling = 1.8f;

    /// <summary>Thickens every stroke by this share of the font size, since installed bold faces run light.</summary>
    const float Weight = 0.012f;

    /// <summary>Sizes less than this far apart share a cell, or text that grows would fill the atlas.</summary>
    const float SizeStep = 1.25f;

    readonly Dictionary<Glyph, Cell> cells = [];
    readonly HashSet<Glyph> prepared = [];
    SKPointI next;
    int rowHeight;

    Texture2D? texture;

    /// <summary>Made with the first glyph: it holds its whole size in memory from the start.</summary>
    public Texture2D Texture => texture ??= MakeTexture();

    /// <summary>How many glyphs have been drawn onto the texture, ever.</summary>
    public int Made { get; private set; }

    /// <summary>Makes a glyph ahead of its use. That one cell then serves it while it pops up or shrinks away too.</summary>
    public void Prepare(Glyph glyph, float pixelsPerUnit)
    {
        prepared.Add(KeyOf(glyph, pixelsPerUnit));
        Find(glyph, pixelsPerUnit, 1);
    }

    /// <summary>Starts over for a new scene, as nothing of the old one is on the screen any more.</summary>
    public void ForgetScene()
    {
        prepared.Clear();
        Clear();
    }

    /// <summary>The glyph's frame in units around its origin (y up), and its part of the texture (y down).</summary>
    public (Rect Frame, Rect Source) Find(Glyph glyph, float pixelsPerUnit, float scale)
    {
        var key = KeyOf(glyph, pixelsPerUnit);
        if (scale != 1 && (scale > SizeStep || !prepared.Contains(key)))
            key = KeyOf(glyph, pixelsPerUnit * scale);
        if (!cells.TryGetValue(key, out var cell))
            cells[key] = cell = Add(key.Rune, key.Size, key.Outline);
        return (cell.Frame.Transform(Matrix3x2.CreateScale(glyph.Size / key.Size)), cell.Source);
    }

    public void Dispose() => texture?.Dispose();

    /// <summary>The glyph in texels.</summary>
    static Glyph KeyOf(Glyph glyph, float pixelsPerUnit)
    {
        var wanted = Math.Clamp(glyph.Size * pixelsPerUnit * Oversampling, 12, LargestFont);
        var size = MathF.Floor(MathF.Pow(SizeStep, MathF.Round(MathF.Log(wanted, SizeStep))));
        return new(glyph.Rune, size, MathF.Round(glyph.Outline / glyph.Size * size * 2) / 2);
    }

    Cell Add(Rune rune, float size, float outline)
    {
        using var shape = Typeface.Installed.Shape(rune, size);
        if (shape.IsEmpty)
            return default;
        Made++;
        var growth = outline + size * Weight;
        var frame = SKRectI.Ceiling(
            SKRect.Inflate(shape.Bounds, growth + Padding, growth + Padding),
            outwards: true
        );
        using var bitmap = new SKBitmap(
            new SKImageInfo(frame.Width, frame.Height, SKColorType.Alpha8, SKAlphaType.Premul)
        );
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeWidth = growth * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.Translate(-frame.Left, -frame.Top);
        canvas.DrawPath(shape, paint);
        paint.Style = SKPaintStyle.Stroke;
        canvas.DrawPath(shape, paint);

        var place = Reserve(frame.Size);
        Texture.Write(bitmap, at: place);
        var (corner, scale) = (new Vector2(place.X, place.Y), new Vector2(Size.Width, Size.Height));
        return new(
            new(new(frame.Left, -frame.Bottom), new(frame.Right, -frame.Top)),
            new(corner / scale, (corner + new Vector2(frame.Width, frame.Height)) / scale)
        );
    }

    Texture2D MakeTexture()
    {
        var made = new Texture2D(device, Size.Width, Size.Height, mipmap: false, SurfaceFormat.Alpha8);
        Sdl.SampleOneChannelEverywhere();
        return made;
    }

    void Clear()
    {
        cells.Clear();
        (next, rowHeight) = (default, 0);
    }

    SKPointI Reserve(SKSizeI size)
    {
        if (next.X + size.Width > Size.Width)
            (next, rowHeight) = (new(0, next.Y + rowHeight), 0);
        if (next.Y + size.Height > Size.Height)
        {
            // Start over, once what was drawn from the old cells is on the screen.
            batch.Flush();
            Clear();
        }
        var place = next;
        next.X += size.Width;
        rowHeight = Math.Max(rowHeight, size.Height);
        return place;
    }

    readonly record struct Cell(Rect Frame, Rect Source);
}
