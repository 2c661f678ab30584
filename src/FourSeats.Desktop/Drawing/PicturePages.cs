using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace FourSeats.Desktop;

/// <summary>
/// Large textures that many small pictures share. Pictures on one page are drawn in one call, and a frame is
/// mostly small pictures: this is what keeps the number of draw calls low.
/// </summary>
sealed class PicturePages(GraphicsDevice device, QuadBatch batch) : IDisposable
{
    const int Side = 1536;

    /// <summary>
    /// The fewest clear texels between neighbours, besides the clear edge that every picture keeps around its ink: a
    /// picture cut off at the edge of its frame has none there, and would take on its neighbour's colour.
    /// </summary>
    const int Gap = 2;

    /// <summary>The largest picture that shares a page, in texels along either side.</summary>
    public const int LargestSide = 512;

    /// <summary>A page that is not a full square is a whole number of these rows tall, and at least two.</summary>
    const int RowStep = 128;

    /// <summary>
    /// Room on a new page beyond the cells that are still to come, which never pack perfectly. What is to come is
    /// measured before the clear edge of each picture is cut away, so there is more room in practice.
    /// </summary>
    const float Spare = 1.1f;

    readonly List<Page> pages = [];

    /// <summary>
    /// Texels of the cells that pictures still on their way will take. A page holds its whole size in memory from
    /// the start, so a new page is made only as tall as they need, up to a square.
    /// </summary>
    public Func<long> Coming { get; set; } = () => 0;

    /// <summary>How many pages there are now.</summary>
    public int Count => pages.Count;

    /// <summary>Writes a picture onto a page. None when it is too large to share.</summary>
    public Slot? Place(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (width > LargestSide || height > LargestSide)
            return null;
        var size = CellOf(width, height);
        SKPointI corner = default;
        var page = pages.Find(page => page.TryReserve(size, out corner));
        if (page is null)
        {
            pages.Add(page = new Page(device, this, HeightFor(size)));
            _ = page.TryReserve(size, out corner);
        }
        // What was added before must be drawn from the page as it was.
        batch.Flush();
        var cell = new SKSizeI(
            Math.Min(size.Width, Side - corner.X),
            Math.Min(size.Height, page.Height - corner.Y)
        );
        // A new texture's memory holds anything, and what lies around the picture must be clear. Clearing only the
        // picture's own cell leaves the rest of the page untouched, and so out of memory on many drivers.
        page.Texture.Clear(corner, cell);
        page.Texture.Write(bitmap, at: corner);
        var extent = new Vector2(Side, page.Height);
        var min = new Vector2(corner.X, corner.Y) / extent;
        return new Slot(page, new(min, min + new Vector2(width, height) / extent));
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Texture.Dispose();
        pages.Clear();
    }

    /// <summary>The texels that a picture of a size takes on a page; none when it does not go on one.</summary>
    public static long TexelsOf(int width, int height) =>
        width > LargestSide || height > LargestSide ? 0 : (long)Grown(width) * Grown(height);

    static SKSizeI CellOf(int width, int height) => new(Grown(width), Grown(height));

    static int Grown(int side) => side + Gap;

    int HeightFor(SKSizeI first)
    {
        var texels = (first.Width * (long)first.Height + Coming()) * Spare;
        var rows = Math.Max(
            (int)Math.Ceiling(texels / Side / RowStep),
            (first.Height + RowStep - 1) / RowStep
        );
        return Math.Clamp(rows * RowStep, 2 * RowStep, Side);
    }

    void Remove(Page page)
    {
        page.Texture.Dispose();
        pages.Remove(page);
    }

    /// <summary>A picture's place on a page: its part of the texture, from 0 to 1 with y down.</summary>
    public sealed class Slot(Page page, Rect region)
    {
        bool isFreed;

        public Texture2D Texture => page.Texture;

        public Rect Region => region;

        public void Free()
        {
            if (!isFreed)
                page.Release();
            isFreed = true;
        }
    }

    /// <summary>A texture of slots. A slot that is freed is not used again: the page goes once all of its slots have.</summary>
    public sealed class Page(GraphicsDevice device, PicturePages owner, int height)
    {
        readonly PageSpace space = new(Side, height);
        int used;

        public int Height => height;

        public Texture2D Texture { get; } = TextureUpload.ForPictures(device, Side, height);

        /// <summary>Takes a cell of a size, if there is room for one, and answers its corner.</summary>
        public bool TryReserve(SKSizeI size, out SKPointI corner)
        {
            if (!space.TryTake(size, out corner))
                return false;
            used++;
            return true;
        }

        public void Release()
        {
            if (--used == 0)
                owner.Remove(this);
        }
    }
}

/// <summary>
/// The free part of a rectangle, from which smaller ones are taken. Each goes where it leaves the least of a free
/// rectangle along one side. The free part is kept as all the largest rectangles that fit in it, which overlap.
/// </summary>
sealed class PageSpace(int width, int height)
{
    readonly List<SKRectI> free = [new(0, 0, width, height)];

    public PageSpace(int side)
        : this(side, side) { }

    public bool TryTake(SKSizeI size, out SKPointI corner)
    {
        var (best, closest) = (-1, (Short: int.MaxValue, Long: int.MaxValue));
        foreach (var (index, space) in free.Index())
        {
            var (across, down) = (space.Width - size.Width, space.Height - size.Height);
            var fit = (Math.Min(across, down), Math.Max(across, down));
            if (across >= 0 && down >= 0 && fit.CompareTo(closest) < 0)
                (best, closest) = (index, fit);
        }
        corner = best < 0 ? default : free[best].Location;
        if (best >= 0)
            Take(SKRectI.Create(corner, size));
        return best >= 0;
    }

    /// <summary>Cuts a cell out of every free rectangle that it overlaps, and keeps only the largest of what remains.</summary>
    void Take(SKRectI cell)
    {
        var kept = free.Count;
        for (var i = kept - 1; i >= 0; i--)
        {
            var space = free[i];
            if (!space.IntersectsWith(cell))
                continue;
            free.RemoveAt(i);
            kept--;
            if (cell.Left > space.Left)
                free.Add(space with { Right = cell.Left });
            if (cell.Right < space.Right)
                free.Add(space with { Left = cell.Right });
            if (cell.Top > space.Top)
                free.Add(space with { Bottom = cell.Top });
            if (cell.Bottom < space.Bottom)
                free.Add(space with { Top = cell.Bottom });
        }
        // A new one may lie within any other. None that was there lies within another, nor within a new one, which
        // is a part of one that was.
        for (var i = free.Count - 1; i >= kept; i--)
        {
            for (var other = 0; other < free.Count; other++)
            {
                if (other != i && free[other].Contains(free[i]) && (other < i || free[other] != free[i]))
                {
                    free.RemoveAt(i);
                    break;
                }
            }
        }
    }
}
