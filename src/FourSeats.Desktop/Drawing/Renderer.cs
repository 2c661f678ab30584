using Microsoft.Xna.Framework.Graphics;

namespace FourSeats.Desktop;

/// <summary>Draws a world on the device's current target, at 16:9 with bars.</summary>
sealed class Renderer : IDisposable
{
    /// <summary>Nothing is rasterised at more than this multiple of its own size.</summary>
    const float LargestScale = 4;

    const int UploadsPerFrame = 12;

    /// <summary>How many pictures are rasterised ahead of their upload. More would only lie waiting in memory.</summary>
    const int MostPending = 12;

    readonly DrawList drawList = new();
    readonly List<PictureTexture?> found = [];
    readonly OrderedDictionary<Picture, float> expectedPictures = [];
    readonly Queue<Glyph> expectedGlyphs = [];
    readonly GraphicsDevice device;
    readonly QuadBatch batch;
    readonly GlyphAtlas glyphs;
    readonly PictureTextures pictures;
    string shownScene = "";
    Letterbox letterbox;

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
        batch = new QuadBatch(device);
        glyphs = new GlyphAtlas(device, batch);
        pictures = new PictureTextures(device, batch);
    }

    /// <summary>Never lets a texture of another size stand in, however long the frame takes.</summary>
    public bool WaitsForSharpPictures { get; init; }

    /// <summary>Told before the heaps are tidied, which stops the whole process for a moment.</summary>
    public Action? Tidying { get; set; }

    /// <summary>How many pictures have been rasterised and uploaded, ever.</summary>
    public int PicturesMade => pictures.Made;

    public int GlyphsMade => glyphs.Made;

    /// <summary>Whether anything that was expected is still on its way.</summary>
    bool IsPreparing => pictures.Pending + expectedPictures.Count + expectedGlyphs.Count > 0;

    /// <summary>Has a picture rasterised in the background, after what the next frame needs.</summary>
    /// <remarks>A passing enlargement may use up the oversampling.</remarks>
    public void Expect(Picture picture, float scale) =>
        expectedPictures[picture] = Math.Clamp(
            scale / Raster.Oversampling,
            expectedPictures.GetValueOrDefault(picture, 1),
            LargestScale
        );

    /// <summary>Has a glyph made in one of the next frames.</summary>
    public void Expect(Glyph glyph) => expectedGlyphs.Enqueue(glyph);

    /// <summary>Waits for all that is expected.</summary>
    public void FinishPreparing()
    {
        while (IsPreparing)
        {
            Prepare();
            pictures.UploadOldest();
        }
    }

    public void Draw(World world, PixelSize surface)
    {
        if (surface is not { Width: > 0, Height: > 0 })
            return;
        var isNewScene = shownScene != world.SceneName;
        letterbox = new(surface);
        var items = drawList.Of(world);
        if (isNewScene)
            ChangeScene(items);
        shownScene = world.SceneName;

        // All that is lacking is asked for first: pictures are then rasterised on all cores at once, and no
        // upload has to wait for half a frame to be drawn.
        foreach (ref readonly var item in items)
        {
            if (IsVisible(item))
                Request(item);
        }
        pictures.UploadFinished(UploadsPerFrame);

        // A scene's first frame has the cores to itself.
        if (!isNewScene)
            Prepare();

        batch.Begin(surface);
        FindTextures(items);
        for (var index = 0; index < items.Length; index++)
        {
            if (IsVisible(items[index]))
                Draw(index, items[index]);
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
        var scale = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        if (item.Picture is { Drawing.Borders: null } picture)
            scale *= item.Target.Size / (item.Source.Size * picture.Bounds.Size);
        return Math.Clamp(MathF.Max(scale.X, scale.Y), item.Picture is null ? 0 : 1, LargestScale);
    }

    void Request(in DrawItem item)
    {
        if (item.Picture is { } picture)
            pictures.Request(picture, ScaleOf(item) * letterbox.PixelsPerUnit);
        else
            glyphs.Find(item.Glyph, letterbox.PixelsPerUnit, ScaleOf(item));
    }

    /// <summary>Frees what a new scene neither shows nor expects.</summary>
    void ChangeScene(ReadOnlySpan<DrawItem> items)
    {
        var shown = items.ToArray().Select(item => item.Picture).OfType<Picture>();
        pictures.KeepOnly([.. shown, .. expectedPictures.Keys]);
        glyphs.ForgetScene();
        if (shownScene == "")
            return;

        // MonoGame deletes a texture two frames after it was disposed. Two black frames keep the old scene's
        // from lying in memory beside the new scene's.
        for (var frame = 0; frame < 2 && device.RenderTargetCount == 0; frame++)
        {
            batch.Begin(letterbox.Surface);
            device.Present();
        }
        Tidying?.Invoke();
        Heaps.Tidy();
    }

    /// <summary>Starts on the next expected pictures, and makes some of the glyphs.</summary>
    void Prepare()
    {
        while (expectedPictures.Count > 0 && pictures.Pending < MostPending)
        {
            var (picture, scale) = expectedPictures.GetAt(0);
            expectedPictures.RemoveAt(0);
            pictures.Request(picture, scale * letterbox.PixelsPerUnit);
        }
        for (
            var end = glyphs.Made + UploadsPerFrame;
            glyphs.Made < end && expectedGlyphs.TryDequeue(out var glyph);

        )
            glyphs.Prepare(glyph, letterbox.PixelsPerUnit);
    }

    /// <summary>
    /// The texture of each picture, found before anything is drawn: the batch draws at its end, and finding one may
    /// replace a texture that an earlier item of the frame would still be drawn from.
    /// </summary>
    void FindTextures(ReadOnlySpan<DrawItem> items)
    {
        found.Clear();
        foreach (ref readonly var item in items)
        {
            found.Add(
                IsVisible(item) && item.Picture is { } picture
                    ? pictures.Get(picture, ScaleOf(item) * letterbox.PixelsPerUnit, WaitsForSharpPictures)
                    : null
            );
        }
    }

    void Draw(int index, in DrawItem item)
    {
        var (toPixels, scale) = (letterbox.ToPixels, ScaleOf(item));
        Texture2D texture;
        Rect target,
            source,
            within = new(Vector2.Zero, Vector2.One);
        if (found[index] is { } picture)
            (texture, (target, source, within)) = (picture.Texture, picture.Place(item));
        else
        {
            (target, source) = glyphs.Find(item.Glyph, letterbox.PixelsPerUnit, scale);
            (texture, target) = (glyphs.Texture, target.Offset(item.Target.Min));
        }
        batch.Use(texture, item.Clip.Transform(toPixels));
        batch.Add(new Quad(target, item.Transform * toPixels, source, item.Color), item.Sweep, within);
    }
}
