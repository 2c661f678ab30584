using System.Text;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace FourSeats.Desktop;

/// <summary>White characters on one texture, so that a changing number costs no new picture.</summary>
sealed class GlyphAtlas(GraphicsDevice device, QuadBatch batch) : IDisposable
{
    const int Side = 2048;
    const int LargestFont = 400;
    const int Padding = 2;

    /// <summary>Texels to a pixel. Glyphs lie between pixels, and stay sharp there only when drawn larger.</summary>
    const float Oversampling = 1.8f;

    /// <summary>Thickens every stroke by this share of the font size, since installed bold faces run light.</summary>
    const float Weight = 0.012f;

    readonly Dictionary<(Rune Rune, int Size, int Outline), Cell> cells = [];
    SKPointI next;
    int rowHeight;

    public Texture2D Texture { get; } = new(device, Side, Side);

    /// <summary>How many glyphs have been drawn onto the texture, ever.</summary>
    public int Made { get; private set; }

    /// <summary>The glyph's frame in units around its origin (y up), and its part of the texture (y down).</summary>
    public (Rect Frame, Rect Source) Find(Glyph glyph, float pixelsPerUnit)
    {
        // Sizes a quarter apart share a cell, or text that grows would fill the atlas.
        var wanted = Math.Clamp(glyph.Size * pixelsPerUnit * Oversampling, 12, LargestFont);
        var size = (int)MathF.Pow(1.25f, MathF.Round(MathF.Log(wanted, 1.25f)));
        var key = (glyph.Rune, size, (int)MathF.Round(glyph.Outline / glyph.Size * size * 2));
        if (!cells.TryGetValue(key, out var cell))
            cells[key] = cell = Add(glyph.Rune, size, key.Item3 / 2f);
        return (cell.Frame.Transform(Matrix3x2.CreateScale(glyph.Size / size)), cell.Source);
    }

    public void Dispose() => Texture.Dispose();

    Cell Add(Rune rune, int size, float outline)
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
        using var bitmap = new SKBitmap(Rasteriser.Format(new(frame.Width, frame.Height)));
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
        Texture.SetData(
            0,
            new Xna.Rectangle(place.X, place.Y, frame.Width, frame.Height),
            bitmap.Bytes,
            0,
            bitmap.ByteCount
        );
        var corner = new Vector2(place.X, place.Y);
        return new(
            new(new(frame.Left, -frame.Bottom), new(frame.Right, -frame.Top)),
            new(corner / Side, (corner + new Vector2(frame.Width, frame.Height)) / Side)
        );
    }

    SKPointI Reserve(SKSizeI size)
    {
        if (next.X + size.Width > Side)
            (next, rowHeight) = (new(0, next.Y + rowHeight), 0);
        if (next.Y + size.Height > Side)
        {
            // Start over, once what was drawn from the old cells is on the screen.
            batch.Flush();
            cells.Clear();
            (next, rowHeight) = (default, 0);
        }
        var place = next;
        next.X += size.Width;
        rowHeight = Math.Max(rowHeight, size.Height);
        return place;
    }

    readonly record struct Cell(Rect Frame, Rect Source);
}
