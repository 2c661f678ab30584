using SkiaSharp;
using Svg.Skia;

namespace FourSeats.Desktop;

/// <summary>Turns vector pictures into pixels. Any thread may use it.</summary>
public static class Rasteriser
{
    /// <summary>Premultiplied RGBA, as the graphics card takes it.</summary>
    public static SKImageInfo Format(PixelSize size) =>
        new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The picture's frame, stretched to exactly a size.</summary>
    public static SKBitmap Draw(Picture picture, PixelSize size)
    {
        var bitmap = new SKBitmap(Format(size));
        using var canvas = new SKCanvas(bitmap);
        using var parser = new SKSvg();
        canvas.Clear();
        canvas.Scale(size.Width / picture.Bounds.Size.X, size.Height / picture.Bounds.Size.Y);
        parser.FromSvg(picture.ToSvg());
        if (parser.Model is { } model)
        {
            LayerBounds.Apply(model);
            parser.RebuildFromModel();
        }
        canvas.DrawPicture(parser.Picture);
        return bitmap;
    }

    public static void SavePng(SKImage image, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
