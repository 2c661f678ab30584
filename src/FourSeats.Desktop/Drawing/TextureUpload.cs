using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace FourSeats.Desktop;

/// <summary>Copies bitmaps to the graphics card.</summary>
static class TextureUpload
{
    /// <summary>The card takes pixels from an array only. One the size of a whole hall would linger in the heap.</summary>
    const int StripBytes = 256 * 1024;

    /// <summary>
    /// A texture for pictures, written to in premultiplied RGBA. The graphics card keeps it as BGRA: a software
    /// renderer colours an upright rectangle from such a texture on a path of its own, eight bits a channel and
    /// a row at a time, rather than in blocks of four pixels of floating point.
    /// </summary>
    public static Texture2D ForPictures(GraphicsDevice device, int width, int height)
    {
        var texture = new Texture2D(device, width, height, mipmap: false, SurfaceFormat.Color);
        Sdl.StoreTexelsAsBgra(width, height);
        return texture;
    }

    public static void Write(this Texture2D texture, SKBitmap bitmap, int level = 0, SKPointI at = default)
    {
        var strip = ArrayPool<byte>.Shared.Rent(StripBytes);
        for (int top = 0, rows; top < bitmap.Height; top += rows)
        {
            rows = Math.Min(StripBytes / bitmap.RowBytes, bitmap.Height - top);
            var bytes = bitmap.GetPixelSpan().Slice(top * bitmap.RowBytes, rows * bitmap.RowBytes);
            bytes.CopyTo(strip);
            texture.SetData(level, new(at.X, at.Y + top, bitmap.Width, rows), strip, 0, bytes.Length);
        }
        ArrayPool<byte>.Shared.Return(strip);
    }

    /// <summary>Makes a part of a texture transparent.</summary>
    public static void Clear(this Texture2D texture, SKPointI at, SKSizeI size, int level = 0)
    {
        var strip = ArrayPool<byte>.Shared.Rent(StripBytes);
        var rowBytes = size.Width * 4;
        Array.Clear(strip, 0, Math.Min(strip.Length, StripBytes));
        for (int top = 0, rows; top < size.Height; top += rows)
        {
            rows = Math.Min(StripBytes / rowBytes, size.Height - top);
            texture.SetData(level, new(at.X, at.Y + top, size.Width, rows), strip, 0, rows * rowBytes);
        }
        ArrayPool<byte>.Shared.Return(strip);
    }
}
