using System.Runtime.InteropServices;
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
    readonly List<Found> found = [];
    readonly List<(int Item, Rect Pixels)> hidden = [];
    readonly ScreenParts parts = new();
    readonly OrderedDictionary<PictureCopy, float> expectedPictures = [];
    readonly Queue<Glyph> expectedGlyphs = [];
    readonly GraphicsDevice device;
    readonly QuadBatch batch;
    readonly GlyphAtlas glyphs;
    readonly PictureTextures pictures;
    string shownScene = "";
    long step;
    bool isNewScene;

    /// <summary>
    /// Whether the scene was announced, as a stage is: what it shows smaller for a while and did not announce is
    /// then made only after that while, and not for a picture that only pops up or shrinks away. Elsewhere a smaller
    /// copy is made at once.
    /// </summary>
    bool isAnnounced;

    /// <summary>Whether anything was expected since the scene changed last: the next scene is announced.</summary>
    bool hasExpected;

    /// <summary>The first of <see cref="hidden"/> that the item being drawn lies under.</summary>
    int laterHidden;
    Letterbox letterbox;

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
        batch = new QuadBatch(device);
        glyphs = new GlyphAtlas(device, batch);
        pictures = new PictureTextures(device, batch) { Expected = ExpectedPageTexels };
    }

    /// <summary>Never lets a texture of another size stand in, however long the frame takes.</summary>
    public bool WaitsForSharpPictures { get; init; }

    /// <summary>Told before the heaps are tidied, which stops the whole process for a moment.</summary>
    public Action? Tidying { get; set; }

    /// <summary>Told before a frame first draws on its target, which the frame before it may still be showing from.</summary>
    public Action? Starting
    {
        get => batch.Starting;
        set => batch.Starting = value;
    }

    /// <summary>How many pictures have been rasterised and uploaded, ever.</summary>
    public int PicturesMade => pictures.Made;

    public int GlyphsMade => glyphs.Made;

    /// <summary>Whether anything that was expected is still on its way.</summary>
    bool IsPreparing => pictures.Pending + expectedPictures.Count + expectedGlyphs.Count > 0;

    /// <summary>
    /// Has a picture rasterised in the background, after what the next frame needs, sharp enough to be shown at a
    /// multiple of its size, and its smaller copies down to a share of its size: every one between, where it
    /// passes through them, or else the one of that size alone, and then not the picture at its own size.
    /// </summary>
    public void Expect(Picture picture, float scale, bool passing = true)
    {
        hasExpected = true;
        var smallest = Raster.CopyFor(scale);
        var whole = new PictureCopy(picture, 0);
        if (passing || smallest == 0)
            expectedPictures[whole] = Math.Clamp(
                scale,
                expectedPictures.GetValueOrDefault(whole, 1),
                LargestScale
            );
        for (var copy = smallest; copy > 0 && (passing || copy == smallest); copy--)
            expectedPictures[new(picture, copy)] = Raster.ScaleOfCopy(copy);
    }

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
        isNewScene = shownScene != world.SceneName;
        step = world.Frame;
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

    /// <summary>
    /// How much larger than it was drawn an item appears. A picture is rasterised no smaller than its size in the
    /// scene but for its smaller copies, and the stretched middle of a nine-slice does not count.
    /// </summary>
    internal static float ShownScale(in DrawItem item)
    {
        var m = item.Transform;
        var scale = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        if (item.Picture is { Drawing.Borders: null } picture)
            scale *= item.Target.Size / (item.Source.Size * picture.Bounds.Size);
        return MathF.Min(MathF.Max(scale.X, scale.Y), LargestScale);
    }

    static float ScaleOf(in DrawItem item) => MathF.Max(ShownScale(item), item.Picture is null ? 0 : 1);

    void Request(in DrawItem item)
    {
        if (item.Picture is not { } picture)
        {
            glyphs.Find(item.Glyph, letterbox.PixelsPerUnit, ScaleOf(item));
            return;
        }
        var copy = Raster.CopyFor(ShownScale(item));
        if (copy > 0)
            pictures.RequestSmaller(
                new(picture, copy),
                letterbox.PixelsPerUnit,
                step,
                atOnce: isNewScene || WaitsForSharpPictures || !isAnnounced
            );
        // A picture drawn small is made at its scene's size only to stand in until a copy that is sharp enough is there.
        if (copy == 0 || !pictures.HasCopy(picture, copy))
            pictures.Request(new(picture, 0), ScaleOf(item) * letterbox.PixelsPerUnit);
    }

    /// <summary>Frees what a new scene neither shows nor expects.</summary>
    void ChangeScene(ReadOnlySpan<DrawItem> items)
    {
        (isAnnounced, hasExpected) = (hasExpected, false);
        var shown = items.ToArray().Select(item => item.Picture).OfType<Picture>();
        pictures.KeepOnly([.. shown, .. expectedPictures.Keys.Select(copy => copy.Picture)]);
        glyphs.ForgetScene();
        if (shownScene == "")
            return;

        // MonoGame deletes a texture two frames after it was disposed. Two black frames keep the old scene's
        // from lying in memory beside the new scene's.
        for (var frame = 0; frame < 2 && device.RenderTargetCount == 0; frame++)
        {
            batch.Begin(letterbox.Surface);
            batch.Flush();
            device.Present();
        }
        Tidying?.Invoke();
        Heaps.Tidy();
    }

    /// <summary>What the expected pictures that are not on their way yet will take of shared pages.</summary>
    long ExpectedPageTexels() =>
        expectedPictures
            .Where(each => !pictures.Has(each.Key, each.Value * letterbox.PixelsPerUnit))
            .Sum(each => Raster.PageTexelsOf(each.Key.Picture, RasterScale(each) * letterbox.PixelsPerUnit));

    /// <summary>A passing enlargement may use up the oversampling. A smaller copy is made at its own size.</summary>
    static float RasterScale(KeyValuePair<PictureCopy, float> expected) =>
        expected.Key.Copy > 0 ? expected.Value : MathF.Max(1, expected.Value / Raster.Oversampling);

    /// <summary>Starts on the next expected pictures, and makes some of the glyphs.</summary>
    void Prepare()
    {
        while (expectedPictures.Count > 0 && pictures.Pending < MostPending)
        {
            var expected = expectedPictures.GetAt(0);
            expectedPictures.RemoveAt(0);
            pictures.Request(
                expected.Key,
                RasterScale(expected) * letterbox.PixelsPerUnit,
                shownAt: expected.Value * letterbox.PixelsPerUnit
            );
        }
        for (
            var end = glyphs.Made + UploadsPerFrame;
            glyphs.Made < end && expectedGlyphs.TryDequeue(out var glyph);

        )
            glyphs.Prepare(glyph, letterbox.PixelsPerUnit);
    }

    /// <summary>The texture of each picture, and the parts of the screen that solid ones cover.</summary>
    void FindTextures(ReadOnlySpan<DrawItem> items)
    {
        found.Clear();
        hidden.Clear();
        laterHidden = 0;
        var pixelsPerUnit = letterbox.PixelsPerUnit;
        for (var index = 0; index < items.Length; index++)
        {
            ref readonly var item = ref items[index];
            var texture =
                IsVisible(item) && item.Picture is { } picture
                    ? pictures.Get(
                        new(picture, Raster.CopyFor(ShownScale(item))),
                        ScaleOf(item) * pixelsPerUnit,
                        WaitsForSharpPictures
                    )
                    : null;
            if (texture is null)
            {
                found.Add(default);
                continue;
            }
            var (target, source, within) = texture.Place(item);
            var quad = new Quad(target, item.Transform * letterbox.ToPixels, source, item.Color);
            if (IsUpright(item))
                quad = TexelForPixel(quad, new(texture.Texture.Width, texture.Texture.Height));
            found.Add(new(texture, quad, within));
            if (item.Color.A < 1 || CoverageOf(item, texture) is not { } coverage)
                continue;
            foreach (var solid in coverage.Solid)
            {
                var part = Coverage.InSquares(Coverage.Hidden(quad, solid)).Intersect(ScissorOf(item));
                if (part.Size is { X: > 0, Y: > 0 })
                    hidden.Add((index, part));
            }
        }
    }

    /// <summary>
    /// A picture that spans as many whole pixels as its raster has texels, once its edges are rounded to the nearest,
    /// as a hall's wall and counter do, is moved and stretched that little so that each texel falls on a pixel: the
    /// software renderer then copies their rows as they are instead of filtering them. Each edge goes to the pixel
    /// boundary nearest to it, so pictures that share an edge still share it.
    /// </summary>
    internal static Quad TexelForPixel(in Quad quad, Vector2 textureSize)
    {
        var (corner, texels) = (quad.Source.Min * textureSize, quad.Source.Size * textureSize);
        if (!IsWhole(corner) || !IsWhole(texels))
            return quad;
        var shown = Coverage.Exact(quad, quad.Source);
        var (min, max) = (Vector2.Round(shown.Min), Vector2.Round(shown.Max));
        if (max - min != Vector2.Round(texels))
            return quad;
        // The same quad in texels, mirrored as it was.
        var (from, to) = (
            Vector2.Transform(quad.Target.Min, quad.ToPixels),
            Vector2.Transform(quad.Target.Max, quad.ToPixels)
        );
        var sign = new Vector2(MathF.Sign(to.X - from.X), MathF.Sign(to.Y - from.Y));
        return quad with
        {
            Target = new(Vector2.Zero, max - min),
            ToPixels =
                Matrix3x2.CreateScale(sign)
                * Matrix3x2.CreateTranslation(new(sign.X > 0 ? min.X : max.X, sign.Y > 0 ? min.Y : max.Y)),
        };

        static bool IsWhole(Vector2 texels) => Vector2.Distance(texels, Vector2.Round(texels)) < 1e-3f;
    }

    void Draw(int index, in DrawItem item)
    {
        var toPixels = letterbox.ToPixels;
        if (found[index] is { Texture: { } picture, Quad: var quad, Within: var within })
        {
            if (CoverageOf(item, picture) is not { } coverage)
            {
                batch.Use(picture.Texture, item.Clip.Transform(toPixels));
                batch.Add(quad, item.Sweep, within);
                return;
            }
            var clip = item.Clip.Transform(toPixels);
            Uncover(index, quad, coverage, ScissorOf(item), picture.Slot is not null);
            batch.Use(picture.Texture, clip, opaque: item.Color.A >= 1);
            batch.Add(quad, parts.Opaque);
            batch.Use(picture.Texture, clip);
            batch.Add(quad, parts.Blended);
            return;
        }
        var (target, source) = glyphs.Find(item.Glyph, letterbox.PixelsPerUnit, ScaleOf(item));
        batch.Use(glyphs.Texture, item.Clip.Transform(toPixels));
        batch.Add(
            new Quad(target.Offset(item.Target.Min), item.Transform * toPixels, source, item.Color),
            item.Sweep,
            new(Vector2.Zero, Vector2.One)
        );
    }

    /// <summary>
    /// The parts of the screen, in whole pixels but for the picture's own edges, where a picture has ink that no
    /// solid picture drawn later covers, and of those the ones where it is solid itself. A pixel there is drawn as
    /// if the picture were drawn whole; one elsewhere would end the same. A picture on a <paramref name="shared"/>
    /// page blends where it is solid too: replacing pixels there would take a draw call of its own, and part the
    /// run of all the page's other pictures.
    /// </summary>
    void Uncover(int index, in Quad quad, Coverage coverage, Rect scissor, bool shared)
    {
        parts.Clear();
        // The picture's own edges stay where they are, so that a pixel on one is drawn or left as it would be.
        var shown = Coverage.Exact(quad, quad.Source).Intersect(scissor);
        foreach (var inked in coverage.Inked)
            parts.Add(Coverage.OnScreen(quad, inked, shown));
        while (laterHidden < hidden.Count && hidden[laterHidden].Item <= index)
            laterHidden++;
        foreach (var (_, solid) in CollectionsMarshal.AsSpan(hidden)[laterHidden..])
        {
            if (PixelBox.Overlap(shown, solid))
                parts.Hide(solid);
        }
        if (!shared)
        {
            foreach (var solid in coverage.Solid)
                parts.MakeOpaque(Coverage.InSquares(Coverage.OnScreen(quad, solid, within: true)));
        }
    }

    /// <summary>The clip in whole pixels, as the graphics card applies it.</summary>
    Rect ScissorOf(in DrawItem item)
    {
        var clip = item.Clip.Transform(letterbox.ToPixels);
        return new(Vector2.Round(clip.Min), Vector2.Round(clip.Max));
    }

    /// <summary>Where a picture is clear and solid, if that holds on the screen.</summary>
    static Coverage? CoverageOf(in DrawItem item, PictureTexture picture) =>
        IsUpright(item) ? picture.Coverage : null;

    /// <summary>Whether its edges stay level and upright on the screen, and it is drawn whole, not swept.</summary>
    static bool IsUpright(in DrawItem item) =>
        item.Transform.M12 == 0 && item.Transform.M21 == 0 && item.Sweep >= 1;

    /// <summary>An item's texture, where it goes on the screen and the part of it that a sweep may draw.</summary>
    readonly record struct Found(PictureTexture? Texture, Quad Quad, Rect Within);
}
