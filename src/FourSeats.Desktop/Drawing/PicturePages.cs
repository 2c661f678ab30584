using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace FourSeats.Desktop;

/// <summary>
/// Large textures that many small pictures share. Pictures on one page are drawn in one call, and a frame is
/// mostly small pictures: this is what keeps the number of draw calls low.
/// </summary>
sealed class PicturePages(GraphicsDevice device) : IDisposable
{
    const int Side = 1536;

    /// <summary>Every slot starts on a multiple of this and is kept this far from the next, so that the halved copies of neighbours stay apart down to the fourth.</summary>
    const int Grain = 8;

    /// <summary>The largest picture that shares a page, in texels along either side.</summary>
    public const int LargestSide = 512;

    readonly List<Page> pages = [];

    /// <summary>How many pages there are now.</summary>
    public int Count => pages.Count;

    /// <summary>Writes a picture and its halved copies onto a page. None when it is too large to share.</summary>
    public Slot? Place(IReadOnlyList<SKBitmap> levels)
    {
        var (width, height) = (levels[0].Width, levels[0].Height);
        if (width > LargestSide || height > LargestSide)
            return null;
        var (cellWidth, cellHeight) = (Grown(width), Grown(height));
        var page = pages.Find(page => page.Fits(cellWidth, cellHeight));
        if (page is null)
            pages.Add(page = new Page(device, this));
        var (corner, rowHeight) = page.Reserve(cellWidth, cellHeight);
        foreach (var (level, bitmap) in levels.Index())
        {
            var at = new SKPointI(corner.X >> level, corner.Y >> level);
            var cell = new SKSizeI(
                Math.Min(Math.Max(1, cellWidth >> level), (Side >> level) - at.X),
                Math.Min(Math.Max(1, rowHeight >> level), (Side >> level) - at.Y)
            );
            if (cell.Width < bitmap.Width || cell.Height < bitmap.Height)
                continue;
            // A new texture's memory holds anything, and what lies around the picture must be clear, down to the
            // bottom of its row, which the picture of the next row touches. Clearing only what is used leaves the
            // rest of the page untouched, and so out of memory on many drivers.
            page.Texture.Clear(at, cell, level);
            page.Texture.Write(bitmap, level, at);
        }
        var min = new Vector2(corner.X, corner.Y) / Side;
        return new Slot(page, new(min, min + new Vector2(width, height) / Side));
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Texture.Dispose();
        pages.Clear();
    }

    static int Grown(int side) => (side + 2 * Grain - 1) / Grain * Grain;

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

    /// <summary>Rows of slots, filled from the top. A slot that is freed is not used again: the page goes once all of its slots have.</summary>
    public sealed class Page
    {
        /// <summary>A row takes a slot at most this much lower than itself, which bounds the space left empty.</summary>
        const float LowestShare = 0.5f;

        readonly PicturePages owner;
        readonly List<(int Top, int Height, int Right)> rows = [];
        int bottom;
        int used;

        public Page(GraphicsDevice device, PicturePages owner)
        {
            this.owner = owner;
            Texture = new Texture2D(device, Side, Side, mipmap: true, SurfaceFormat.Color);
        }

        public Texture2D Texture { get; }

        public bool Fits(int width, int height) => bottom + height <= Side || RowFor(width, height) >= 0;

        /// <summary>The corner of a new slot, and the height of the row that it is in.</summary>
        public (SKPointI Corner, int RowHeight) Reserve(int width, int height)
        {
            used++;
            var index = RowFor(width, height);
            if (index < 0)
            {
                rows.Add((bottom, height, 0));
                (index, bottom) = (rows.Count - 1, bottom + height);
            }
            var (top, rowHeight, right) = rows[index];
            rows[index] = (top, rowHeight, right + width);
            return (new(right, top), rowHeight);
        }

        public void Release()
        {
            if (--used == 0)
                owner.Remove(this);
        }

        /// <summary>The row that the slot leaves least empty below itself; none for a new row, while there is room for one.</summary>
        int RowFor(int width, int height)
        {
            var (best, waste) = (-1, int.MaxValue);
            foreach (var (index, row) in rows.Index())
            {
                if (row.Height >= height && row.Right + width <= Side && row.Height - height < waste)
                    (best, waste) = (index, row.Height - height);
            }
            return best >= 0 && (height >= rows[best].Height * LowestShare || bottom + height > Side)
                ? best
                : -1;
        }
    }
}
