using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace FourSeats.Desktop;

/// <summary>
/// The textures of pictures, rasterised for the size at which they really appear. A picture seen for the first
/// time is waited for; at a new size its old texture stands in while a better one is made in the background.
/// </summary>
sealed class PictureTextures(GraphicsDevice device) : IDisposable
{
    const int LargestSide = 4096;

    /// <summary>Small pictures move between pixels, and stay sharp there only when drawn larger.</summary>
    const float Oversampling = 1.5f;

    /// <summary>The area in pixels from which a picture is drawn at its true size, to save memory.</summary>
    const float LargeArea = 700 * 700;

    /// <summary>Texels to a pixel between which a texture looks right.</summary>
    const float Coarsest = 0.95f,
        Finest = 2.2f;

    readonly Dictionary<Picture, List<Raster>> rasters = [];

    /// <summary>Starts on a texture for a picture at a size, unless a good one is there or on its way.</summary>
    public void Request(Picture picture, float pixelsPerUnit)
    {
        var scale = Limit(picture, pixelsPerUnit);
        if (!rasters.TryGetValue(picture, out var versions))
            rasters[picture] = versions = [];
        foreach (var version in versions)
        {
            if (version.Suits(scale) || version.Texture is null)
                return;
        }
        var area = picture.Bounds.Size.X * picture.Bounds.Size.Y * scale * scale;
        versions.Add(new Raster(picture, Limit(picture, area < LargeArea ? scale * Oversampling : scale)));
    }

    /// <summary>The best texture there is for a picture that was requested.</summary>
    public Texture2D Get(Picture picture, float pixelsPerUnit, bool waitForSharp)
    {
        var scale = Limit(picture, pixelsPerUnit);
        var versions = rasters[picture];
        if (versions.Count == 1 || waitForSharp || versions[^1].IsDrawn)
            versions[^1].Upload(device);
        if (waitForSharp)
        {
            Request(picture, pixelsPerUnit);
            versions[^1].Upload(device);
        }
        var best = versions[0];
        foreach (var version in versions)
        {
            if (
                version.Texture is not null
                && !best.Suits(scale)
                && (version.Suits(scale) || version.Scale > best.Scale)
            )
                best = version;
        }
        best.IsUsed = true;
        return best.Upload(device);
    }

    /// <summary>Frees the textures that were not drawn since the last time this was called.</summary>
    public void DropUnused()
    {
        foreach (var (picture, versions) in rasters)
        {
            foreach (var version in versions.Where(version => !version.IsUsed))
                version.Texture?.Dispose();
            versions.RemoveAll(version => !version.IsUsed);
            versions.ForEach(version => version.IsUsed = false);
            if (versions.Count == 0)
                rasters.Remove(picture);
        }
    }

    public void Dispose()
    {
        foreach (var version in rasters.Values.SelectMany(versions => versions))
            version.Texture?.Dispose();
        rasters.Clear();
    }

    static float Limit(Picture picture, float scale) =>
        MathF.Min(scale, LargestSide / MathF.Max(picture.Bounds.Size.X, picture.Bounds.Size.Y));

    sealed class Raster(Picture picture, float scale)
    {
        readonly Task<SKBitmap> pixels = Task.Run(() =>
        {
            var size = Vector2.Max(Vector2.One, Vector2.Round(picture.Bounds.Size * scale));
            return Rasteriser.Draw(picture, new((int)size.X, (int)size.Y));
        });

        public float Scale => scale;

        public Texture2D? Texture { get; private set; }

        public bool IsDrawn => pixels.IsCompleted;

        public bool IsUsed { get; set; }

        public bool Suits(float wanted) => scale / wanted is >= Coarsest and <= Finest;

        public Texture2D Upload(GraphicsDevice device)
        {
            if (Texture is not null)
                return Texture;
            using var bitmap = pixels.GetAwaiter().GetResult();
            Texture = new Texture2D(device, bitmap.Width, bitmap.Height);
            Texture.SetData(bitmap.Bytes);
            return Texture;
        }
    }
}
