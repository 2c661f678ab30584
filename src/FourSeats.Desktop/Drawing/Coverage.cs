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

    /// <summary>The side of the squares of pixels that the renderer colours at once.</summary>
    const float Square = 4;

    /// <summary>Inked rectangles are only vertices, and so are the parts that solid ones cut out of others.</summary>
    const int MostInked = 32;

    const int MostSolid = 16;

    /// <summary>A small picture is judged in finer squares, and cut in fewer parts.</summary>
    const int SmallTile = 16;

    const int MostSmallInked = 8;

    const int MostSmallSolid = 4;

    /// <summary>
    /// A small picture is cut only where each part beyond the first leaves out this many texels, some six hundred
    /// pixels at its usual size: a part's vertices go through the game's thread and the driver's setup, where a
    /// frame waits for them, and its pixels were shared among all the renderer's threads.
    /// </summary>
    const int LeftOutForAPart = 1000;

    /// <summary>A smaller solid rectangle would cut what lies under it into more parts than it saves pixels.</summary>
    const int LeastSolid = 64 * 64;

    Coverage(Rect[] inked, Rect[] solid) => (Inked, Solid) = (inked, solid);

    /// <summary>Outside these every texel is clear, and so is every texel that a pixel there blends.</summary>
    public Rect[] Inked { get; }

    /// <summary>Inside these every texel that a pixel blends is opaque.</summary>
    public Rect[] Solid { get; }

    /// <summary>The same for a bitmap that lies in a region of a larger texture (from 0 to 1, y down).</summary>
    public Coverage Within(Rect region)
    {
        return new([.. Inked.Select(Onto)], [.. Solid.Select(Onto)]);

        Rect Onto(Rect part) => new(region.Min + part.Min * region.Size, region.Min + part.Max * region.Size);
    }

    public static Coverage Of(SKBitmap bitmap)
    {
        var kinds = Kinds(bitmap, Tile);
        return new(
            [.. InkedTiles(bitmap, kinds, Tile, MostInked).Select(Fraction)],
            [.. SolidTiles(bitmap, kinds, Tile, MostSolid).Select(Fraction)]
        );

        Rect Fraction(SKRectI texels) => FractionOf(bitmap, texels);
    }

    /// <summary>
    /// Where a small picture has ink, when that leaves out enough of it to be worth the vertices, and where it is
    /// solid, which spares drawing what lies under it.
    /// </summary>
    public static Coverage? OfSmall(SKBitmap bitmap)
    {
        var kinds = Kinds(bitmap, SmallTile);
        var inked = InkedTiles(bitmap, kinds, SmallTile, MostSmallInked);
        var solid = SolidTiles(bitmap, kinds, SmallTile, MostSmallSolid);
        var leftOut = (long)bitmap.Width * bitmap.Height - inked.Sum(cell => (long)cell.Width * cell.Height);
        if (leftOut <= 0 || leftOut < LeftOutForAPart * (inked.Count - 1))
        {
            if (solid.Count == 0)
                return null;
            inked = [new(0, 0, bitmap.Width, bitmap.Height)];
        }
        return new([.. inked.Select(Fraction)], [.. solid.Select(Fraction)]);

        Rect Fraction(SKRectI texels) => FractionOf(bitmap, texels);
    }

    /// <summary>The largest solid rectangles of tiles, of those large enough to be worth cutting others around.</summary>
    static List<SKRectI> SolidTiles(SKBitmap bitmap, Kind[,] kinds, int tile, int most) =>
        [
            .. Rectangles(kinds, tile, bitmap, kind => kind == Kind.Solid)
                .Where(cell => cell.Width * cell.Height >= LeastSolid)
                .OrderByDescending(cell => cell.Width * cell.Height)
                .Take(most),
        ];

    /// <summary>The fewest rectangles of tiles, made coarser until there are few enough, outside which all is clear.</summary>
    static List<SKRectI> InkedTiles(SKBitmap bitmap, Kind[,] kinds, int tile, int most)
    {
        for (; ; tile *= 2, kinds = Coarser(kinds))
        {
            var inked = Rectangles(kinds, tile, bitmap, kind => kind != Kind.Clear);
            if (inked.Count <= most || tile >= Math.Max(bitmap.Width, bitmap.Height))
                return inked;
        }
    }

    static Rect FractionOf(SKBitmap bitmap, SKRectI texels)
    {
        var size = new Vector2(bitmap.Width, bitmap.Height);
        return new(
            new Vector2(texels.Left, texels.Top) / size,
            new Vector2(texels.Right, texels.Bottom) / size
        );
    }

    /// <summary>
    /// Where a part of the texture (from 0 to 1, y down) lies on the screen, for a quad that stays upright: the
    /// pixels that lie wholly <paramref name="within"/> it, or else those nearest its edges. Rounded to the nearest,
    /// an edge between two parts goes between the same pixels for both, so they share none and leave none out.
    /// </summary>
    public static Rect OnScreen(in Quad quad, Rect texels, bool within)
    {
        var exact = Exact(quad, texels);
        return within
            ? new(
                new(MathF.Ceiling(exact.Min.X), MathF.Ceiling(exact.Min.Y)),
                new(MathF.Floor(exact.Max.X), MathF.Floor(exact.Max.Y))
            )
            : new(Vector2.Round(exact.Min), Vector2.Round(exact.Max));
    }

    /// <summary>
    /// Where an inked part lies on the screen, in whole pixels as <see cref="OnScreen"/> has it, but for an edge
    /// that reaches the edge of what is <paramref name="shown"/> of the picture: that one stays where it is, so
    /// that a pixel on it is drawn or left as it would be. Rounding is never this close to a picture's edge.
    /// </summary>
    public static Rect OnScreen(in Quad quad, Rect inked, Rect shown)
    {
        const float slack = 1 / 64f;
        var exact = Exact(quad, inked);
        var (min, max) = (Vector2.Round(exact.Min), Vector2.Round(exact.Max));
        return new(
            new(
                exact.Min.X <= shown.Min.X + slack ? shown.Min.X : Math.Max(min.X, shown.Min.X),
                exact.Min.Y <= shown.Min.Y + slack ? shown.Min.Y : Math.Max(min.Y, shown.Min.Y)
            ),
            new(
                exact.Max.X >= shown.Max.X - slack ? shown.Max.X : Math.Min(max.X, shown.Max.X),
                exact.Max.Y >= shown.Max.Y - slack ? shown.Max.Y : Math.Min(max.Y, shown.Max.Y)
            )
        );
    }

    /// <summary>
    /// The whole pixels that a solid part of the texture hides on the screen, for a quad that stays upright: only
    /// where the quad shows it, since a quad may show only a part of its picture, as a nine-slice does.
    /// </summary>
    public static Rect Hidden(in Quad quad, Rect solid) =>
        OnScreen(quad, solid.Intersect(quad.Source), within: true);

    /// <summary>
    /// The part of a box that lies in whole squares of <see cref="Square"/> pixels. A software renderer colours a
    /// square at a time, and one that an edge crosses is coloured whole for each part on either side of it: a solid
    /// part shrunk to whole squares puts the edges it cuts, in itself and in what it hides, between squares.
    /// </summary>
    public static Rect InSquares(Rect box) =>
        new(
            new(MathF.Ceiling(box.Min.X / Square) * Square, MathF.Ceiling(box.Min.Y / Square) * Square),
            new(MathF.Floor(box.Max.X / Square) * Square, MathF.Floor(box.Max.Y / Square) * Square)
        );

    /// <summary>Where a part of the texture lies on the screen, for a quad that stays upright, in pixels and their fractions.</summary>
    public static Rect Exact(in Quad quad, Rect texels)
    {
        var (target, source) = (quad.Target, quad.Source);
        var (from, to) = ((texels.Min - source.Min) / source.Size, (texels.Max - source.Min) / source.Size);
        var a = Vector2.Transform(target.Min + target.Size * new Vector2(from.X, 1 - from.Y), quad.ToPixels);
        var b = Vector2.Transform(target.Min + target.Size * new Vector2(to.X, 1 - to.Y), quad.ToPixels);
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Each tile by the alpha of its texels and of those one texel around it, which a bilinear filter reaches.</summary>
    static Kind[,] Kinds(SKBitmap bitmap, int tile)
    {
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
