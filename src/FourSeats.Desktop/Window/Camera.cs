using Microsoft.Xna.Framework.Graphics;

namespace FourSeats.Desktop;

/// <summary>Saves frames of a world from the game's own renderer. It needs a display, but shows no window.</summary>
public sealed class Camera : IDisposable
{
    readonly Xna.Game host = new();
    readonly Renderer renderer;

    Camera()
    {
        new Xna.GraphicsDeviceManager(host).ApplyChanges();
        renderer = new Renderer(host.GraphicsDevice) { WaitsForSharpPictures = true };
    }

    /// <summary>Give the worlds to be pictured <see cref="Typeface.Installed"/> as their text metrics.</summary>
    public static Camera Open() => Display.Open(() => new Camera());

    public void Save(World world, string pngFile, PixelSize? size = null) =>
        Save(
            host.GraphicsDevice,
            renderer,
            world,
            pngFile,
            size ?? new((int)Screen.Width, (int)Screen.Height)
        );

    internal static void Save(
        GraphicsDevice device,
        Renderer renderer,
        World world,
        string pngFile,
        PixelSize size
    )
    {
        var (width, height) = size;
        using var target = new RenderTarget2D(device, width, height);
        device.SetRenderTarget(target);
        renderer.Draw(world, new(width, height));
        device.SetRenderTarget(null);

        var pixels = new byte[width * height * 4];
        target.GetData(pixels);
        using var image = SkiaSharp.SKImage.FromPixelCopy(Rasteriser.Format(new(width, height)), pixels);
        Rasteriser.SavePng(image, pngFile);
    }

    public void Dispose()
    {
        renderer.Dispose();
        host.Dispose();
    }
}
