using Microsoft.Xna.Framework.Graphics;

namespace FourSeats.Desktop;

/// <summary>
/// The textures of pictures, rasterised for the size at which they really appear. A picture seen for the first
/// time is waited for; when it grows, its old texture stands in while a sharper one is made in the background.
/// </summary>
sealed class PictureTextures : IDisposable
{
    /// <summary>
    /// Rasterising leaves garbage behind, about a hundred megabytes in a scene change, and frees as much again in
    /// native blocks. The collector would let a fair part of it lie before it looked, and the allocator would keep
    /// the pages of the blocks, beside all the new textures: both are returned while they are young.
    /// </summary>
    const long GarbageBetweenCollections = 4 * 1024 * 1024;

    readonly Dictionary<Picture, Entry> entries = [];
    readonly PicturePages pages;
    readonly GraphicsDevice device;

    /// <summary>Rasterised or on their way, and not yet on the graphics card.</summary>
    readonly Queue<Entry> pending = new();
    long allocatedAtCollection;

    public PictureTextures(GraphicsDevice device, QuadBatch batch)
    {
        this.device = device;
        pages = new(device, batch)
        {
            Coming = () => pending.Sum(entry => entry.Next?.PageTexels ?? 0) + Expected(),
        };
    }

    /// <summary>The texels of shared pages that pictures not yet asked for are expected to take.</summary>
    public Func<long> Expected { get; set; } = () => 0;

    /// <summary>How many rasters have become textures, ever.</summary>
    public int Made { get; private set; }

    /// <summary>How many rasters are not on the graphics card yet.</summary>
    public int Pending => pending.Count;

    /// <summary>
    /// Starts on a texture for a picture at a size, unless one that is sharp where it is <paramref name="shownAt"/>
    /// (by default that size) is there or on its way. One on its way that is not sharp enough gives way.
    /// </summary>
    public void Request(Picture picture, float pixelsPerUnit, float? shownAt = null)
    {
        if (Has(picture, shownAt ?? pixelsPerUnit))
            return;
        if (!entries.TryGetValue(picture, out var entry))
            entries[picture] = entry = new Entry();
        if (entry.Next is { } coarser)
            coarser.Dispose();
        else
            pending.Enqueue(entry);
        entry.Next = new Raster(picture, pixelsPerUnit);
    }

    /// <summary>Whether a texture of a picture that is sharp at a size is there or on its way.</summary>
    public bool Has(Picture picture, float pixelsPerUnit) =>
        entries.TryGetValue(picture, out var entry)
        && (entry.Next ?? entry.Current)?.IsSharpAt(pixelsPerUnit) == true;

    /// <summary>The best texture there is for a picture that was requested.</summary>
    public PictureTexture Get(Picture picture, float pixelsPerUnit, bool waitForSharp)
    {
        var entry = entries[picture];
        if (waitForSharp)
        {
            Promote(entry);
            Request(picture, pixelsPerUnit);
        }
        return (entry.Current is { } current && !waitForSharp ? current : Promote(entry)).Upload(
            device,
            pages
        );
    }

    /// <summary>Moves a few finished rasters to the graphics card, so that no frame has to take many.</summary>
    public void UploadFinished(int most)
    {
        for (
            var end = Made + most;
            Made < end && pending.TryPeek(out var entry) && entry.Next?.IsDrawn != false;

        )
            UploadOldest();
    }

    /// <summary>Moves the raster that was started first to the graphics card, waiting for it if need be.</summary>
    public void UploadOldest()
    {
        if (pending.TryDequeue(out var entry) && entry.Next is not null)
            Promote(entry).Upload(device, pages);
    }

    /// <summary>How many pages small pictures share now.</summary>
    public int Pages => pages.Count;

    /// <summary>
    /// Frees the textures of all other pictures, and of those on shared pages: a page that kept a few would hold
    /// its whole size in memory, and they are soon made again.
    /// </summary>
    public void KeepOnly(HashSet<Picture> wanted)
    {
        foreach (var (picture, entry) in entries)
        {
            if ((!wanted.Contains(picture) || entry.IsShared) && entries.Remove(picture))
                entry.Clear();
        }
    }

    public void Dispose()
    {
        KeepOnly([]);
        pages.Dispose();
    }

    Raster Promote(Entry entry)
    {
        if (entry.Next is { } next)
        {
            entry.Current?.Dispose();
            (entry.Current, entry.Next) = (next, null);
            Made++;
            CollectYoungGarbage();
        }
        return entry.Current ?? throw new InvalidOperationException("The picture was not requested.");
    }

    void CollectYoungGarbage()
    {
        if (GC.GetTotalAllocatedBytes() - allocatedAtCollection < GarbageBetweenCollections)
            return;
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        Heaps.ReturnFreePages();
        allocatedAtCollection = GC.GetTotalAllocatedBytes();
    }

    sealed class Entry
    {
        public Raster? Current { get; set; }

        public Raster? Next { get; set; }

        public bool IsShared => Current?.IsShared == true;

        public void Clear()
        {
            Current?.Dispose();
            Next?.Dispose();
            Current = Next = null;
        }
    }
}
