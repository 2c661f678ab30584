using Microsoft.Xna.Framework.Graphics;

namespace FourSeats.Desktop;

/// <summary>Draws a world on the device's current target, at 16:9 with bars.</summary>
sealed class Renderer : IDisposable
{
    /// <summary>Nothing is rasterised at more than this multiple of its own size.</summary>
    const float LargestScale = 4;

    const int UploadsPerFrame = 12;

    readonly DrawList drawList = new();
    readonly List<Picture> expected = [];
    readonly QuadBatch batch;
    readonly GlyphAtlas glyphs;
    readonly PictureTextures pictures;
    string shownScene = "";

    public Renderer(GraphicsDevice device)
    {
        batch = new QuadBatch(device);
        glyphs = new GlyphAtlas(device, batch);
        pictures = new PictureTextures(device);
    }

    /// <summary>Never lets a texture of another size stand in, however long the frame takes.</summary>
    public bool WaitsForSharpPictures { get; init; }

    /// <summary>How many pictures have been rasterised and uploaded, ever.</summary>
    public int PicturesMade => pictures.Made;

    public int GlyphsMade => glyphs.Made;

    /// <summary>Whether anything that was expected is still on its way.</summary>
    public bool IsPreparing => pictures.IsBusy;

    /// <summary>Has a picture rasterised in the background, after what the next frame needs.</summary>
    public void Expect(Picture picture) => expected.Add(picture);

    public void Draw(World world, PixelSize surface)
    {
        if (surface is not { Width: > 0, Height: > 0 })
            return;
        if (shownScene != world.SceneName)
            pictures.DropUnused();
        shownScene = world.SceneName;

        var letterbox = new Letterbox(surface);
        var items = drawList.Of(world);

        // All that a new scene lacks is asked for first, so that it is rasterised on all cores at once.
        foreach (ref readonly var item in items)
        {
            if (item.Picture is { } picture && IsVisible(item))
                pictures.Request(picture, ScaleOf(item) * letterbox.PixelsPerUnit);
        }
        foreach (var picture in expected)
            pictures.Request(picture, letterbox.PixelsPerUnit);
        expected.Clear();
        pictures.UploadFinished(UploadsPerFrame);

        batch.Begin(surface);
        foreach (ref readonly var item in items)
        {
            if (IsVisible(item))
                Draw(item, letterbox);
        }
        batch.Flush();
    }

    public void Dispose()
    {
        pictures.Dispose();
        glyphs.Dispose();
        batch.Dispose();
    }

    static bool IsVisible(in DrawItem item) =>
        item.Transform.GetDeterminant() != 0 && item.Clip.Size is { X: > 0, Y: > 0 };

    /// <summary>How much larger than it was drawn an item appears. A picture is never rasterised smaller, and the stretched middle of a nine-slice does not count.</summary>
    static float ScaleOf(in DrawItem item)
    {
        var m = item.Transform;
        var scale = new Vector2(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
        if (item.Picture is { Drawing.Borders: null } picture)
            scale *= item.Target.Size / (item.Source.Size * picture.Bounds.Size);
        return Math.Clamp(MathF.Max(scale.X, scale.Y), item.Picture is null ? 0 : 1, LargestScale);
    }

    void Draw(in DrawItem item, Letterbox letterbox)
    {
        var (toPixels, pixelsPerUnit) = (letterbox.ToPixels, ScaleOf(item) * letterbox.PixelsPerUnit);
        Texture2D texture;
        Rect target,
            source;
        if (item.Picture is { } picture)
        {
            texture = pictures.Get(picture, pixelsPerUnit, WaitsForSharpPictures);
            (target, source) = (item.Target, item.Source.Transform(new(1, 0, 0, -1, 0, 1)));
        }
        else
        {
            (target, source) = glyphs.Find(item.Glyph, pixelsPerUnit);
            (texture, target) = (glyphs.Texture, target.Offset(item.Target.Min));
        }
        batch.Use(texture, item.Clip.Transform(toPixels));
        batch.Add(new Quad(target, item.Transform * toPixels, source, item.Color), item.Sweep);
    }
}
