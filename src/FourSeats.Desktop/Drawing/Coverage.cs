using System.Runtime.InteropServices;
using SkiaSharp;

namespace FourSeats.Desktop;

/// <summary>
/// Where a large texture has ink, and where it hides what lies under it, as a few rectangles from 0 to 1 with y
/// down. A software renderer spends most of a frame on pixels, and a wall or a counter is a third of the screen each:
/// its clear windows need not be drawn, nor what its solid parts cover, and those need not be blended.
/// </summary>
sealed class Coverage
{
    /// <summary>The alpha of a texel in memory order, red first, on a little-endian processor.</summary>
    const uint Opaque = 0xFF000000;

    /// <summary>The squares, in texels, that are judged clear, solid or neither.</summary>
    const int Tile = 32;

    /// <summary>Inked rectangles are only vertices, and so are the parts that solid ones cut out of others.</summary>
    const int MostInked = 32;

    const int MostSolid = 16;

    /// <summary>A smaller solid rectangle would cut what lies under it into more parts than it saves pixels.</summary>
    const int LeastSolid = 64 * 64;

    Coverage(Rect[] inked, Rect[] solid) => (Inked, Solid) = (inked, solid);

    /// <summary>Outside these every texel is clear, and so is every texel that a pixel there blends.</summary>
    public Rect[] Inked { get; }

    /// <summary>Inside these every texel that a pixel blends is opaque.</summary>
    public Rect[] Solid { get; }

    public static Coverage Of(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var kinds = Kinds(bitmap);
        var solid = Rectangles(kinds, Tile, bitmap, kind => kind == Kind.Solid)
            .Where(cell => cell.Width * cell.Height >= LeastSolid)
            .OrderByDescending(cell => cell.Width * cell.Height)
            .Take(MostSolid);
        for (var tile = Tile; ; tile *= 2, kinds = Coarser(kinds))
        {
            var inked = Rectangles(kinds, tile, bitmap, kind => kind != Kind.Clear);
            if (inked.Count > MostInked && tile < Math.Max(width, height))
                continue;
            return new([.. inked.Select(Fraction)], [.. solid.Select(Fraction)]);
        }

        Rect Fraction(SKRectI texels) =>
            new(
                new Vector2(texels.Left, texels.Top) / new Vector2(width, height),
                new Vector2(texels.Right, texels.Bottom) / new Vector2(width, height)
            );
    }

    /// <summary>
    /// Where a part of the texture (from 0 to 1, y down) lies on the screen, for a quad that stays upright: the
    /// pixels that lie wholly <paramref name="within"/> it, or else those nearest its edges. Rounded to the nearest,
    /// an edge between two parts goes between the same pixels for both, so they share none and leave none out.
    /// </summary>
    public static Rect OnScreen(in Quad quad, Rect texels, bool within)
    {
        var (target, source) = (quad.Target, quad.Source);
        var (from, to) = ((texels.Min - source.Min) / source.Size, (texels.Max - source.Min) / source.Size);
        var a = Vector2.Transform(target.Min + target.Size * new Vector2(from.X, 1 - from.Y), quad.ToPixels);
        var b = Vector2.Transform(target.Min + target.Size * new Vector2(to.X, 1 - to.Y), quad.ToPixels);
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        return within
            ? new(
                new(MathF.Ceiling(min.X), MathF.Ceiling(min.Y)),
                new(MathF.Floor(max.X), MathF.Floor(max.Y))
            )
            : new(Vector2.Round(min), Vector2.Round(max));
    }

    /// <summary>Each tile by the alpha of its texels and of those one texel around it, which a bilinear filter reaches.</summary>
    static Kind[,] Kinds(SKBitmap bitmap)
    {
        const int tile = Tile;
        var (width, height) = (bitmap.Width, bitmap.Height);
        var kinds = new Kind[(width + tile - 1) / tile, (height + tile - 1) / tile];
        ReadOnlySpan<byte> pixels = bitmap.GetPixelSpan();
        for (var row = 0; row < kinds.GetLength(1); row++)
        {
            for (var column = 0; column < kinds.GetLength(0); column++)
            {
                var (left, right) = (
                    Math.Max(0, column * tile - 1),
                    Math.Min(width, (column + 1) * tile + 1)
                );
                var (any, all) = (0u, Opaque);
                for (var y = Math.Max(0, row * tile - 1); y < Math.Min(height, (row + 1) * tile + 1); y++)
                {
                    var line = MemoryMarshal.Cast<byte, uint>(pixels.Slice(y * bitmap.RowBytes, width * 4));
                    var (someInk, allOpaque) = Alphas(line[left..right]);
                    (any, all) = (any | someInk, all & allOpaque);
                }
                kinds[column, row] =
                    any == 0 ? Kind.Clear
                    : all == Opaque ? Kind.Solid
                    : Kind.Mixed;
            }
        }
        return kinds;
    }

    /// <summary>The alphas of texels (the top byte of each), joined by or and by and.</summary>
    static (uint Any, uint All) Alphas(ReadOnlySpan<uint> texels)
    {
        var (any, all) = (Vector<uint>.Zero, new Vector<uint>(Opaque));
        var whole = texels.Length - texels.Length % Vector<uint>.Count;
        for (var i = 0; i < whole; i += Vector<uint>.Count)
        {
            var alpha = new Vector<uint>(texels[i..]) & new Vector<uint>(Opaque);
            (any, all) = (any | alpha, all & alpha);
        }
        var (anyAlpha, allAlpha) = (0u, Opaque);
        for (var i = 0; i < Vector<uint>.Count; i++)
            (anyAlpha, allAlpha) = (anyAlpha | any[i], allAlpha & all[i]);
        foreach (var texel in texels[whole..])
            (anyAlpha, allAlpha) = (anyAlpha | (texel & Opaque), allAlpha & (texel & Opaque));
        return (anyAlpha, allAlpha);
    }

    /// <summary>Tiles twice the size. One is clear or solid only where all four of its parts are.</summary>
    static Kind[,] Coarser(Kind[,] kinds)
    {
        var (columns, rows) = (kinds.GetLength(0), kinds.GetLength(1));
        var coarser = new Kind[(columns + 1) / 2, (rows + 1) / 2];
        for (var row = 0; row < coarser.GetLength(1); row++)
        {
            for (var column = 0; column < coarser.GetLength(0); column++)
            {
                var (least, most) = (Kind.Solid, Kind.Clear);
                for (var part = 0; part < 4; part++)
                {
                    var (x, y) = (2 * column + part % 2, 2 * row + part / 2);
                    if (x < columns && y < rows)
                        (least, most) = (Min(least, kinds[x, y]), Max(most, kinds[x, y]));
                }
                coarser[column, row] =
                    most == Kind.Clear ? Kind.Clear
                    : least == Kind.Solid ? Kind.Solid
                    : Kind.Mixed;
            }
        }
        return coarser;

        static Kind Min(Kind a, Kind b) => a < b ? a : b;

        static Kind Max(Kind a, Kind b) => a > b ? a : b;
    }

    /// <summary>
    /// Rectangles in texels that together are exactly the tiles that pass: runs along each row, joined downwards
    /// where they match.
    /// </summary>
    static List<SKRectI> Rectangles(Kind[,] kinds, int tile, SKBitmap bitmap, Func<Kind, bool> passes)
    {
        List<SKRectI> done = [],
            open = [];
        for (var row = 0; row <= kinds.GetLength(1); row++)
        {
            List<SKRectI> runs = [];
            for (var column = 0; row < kinds.GetLength(1) && column < kinds.GetLength(0); column++)
            {
                if (!passes(kinds[column, row]))
                    continue;
                var end = column;
                while (end < kinds.GetLength(0) && passes(kinds[end, row]))
                    end++;
                runs.Add(new(column, row, end, row + 1));
                column = end;
            }
            foreach (var cell in open)
            {
                var below = runs.FindIndex(run => run.Left == cell.Left && run.Right == cell.Right);
                if (below < 0)
                    done.Add(cell);
                else
                    runs[below] = cell with { Bottom = row + 1 };
            }
            open = runs;
        }
        return done.ConvertAll(cells => new SKRectI(
            cells.Left * tile,
            cells.Top * tile,
            Math.Min(bitmap.Width, cells.Right * tile),
            Math.Min(bitmap.Height, cells.Bottom * tile)
        ));
    }

    enum Kind : byte
    {
        Clear,
        Mixed,
        Solid,
    }
}
