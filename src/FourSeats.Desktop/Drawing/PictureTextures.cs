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
    const long GarbageBetweenCollections = 2 * 1024 * 1024;

    /// <summary>
    /// How long a picture is shown at a smaller copy's size before that copy is made, unless it was expected: one
    /// that pops up or shrinks away only passes through such sizes, and its larger copy stands in meanwhile.
    /// </summary>
    public const int HeldSteps = (int)(World.StepsPerSecond * Preloader.HeldSeconds);

    readonly Dictionary<PictureCopy, Entry> entries = [];

    /// <summary>Smaller copies that pictures have been shown at without a break, since the step given.</summary>
    readonly Dictionary<PictureCopy, (long Since, long Last)> shownSmaller = [];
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
    public void Request(PictureCopy copy, float pixelsPerUnit, float? shownAt = null)
    {
        if (Has(copy, shownAt ?? pixelsPerUnit))
            return;
        if (!entries.TryGetValue(copy, out var entry))
            entries[copy] = entry = new Entry();
        if (entry.Next is { } coarser)
            coarser.Dispose();
        else
            pending.Enqueue(entry);
        entry.Next = new Raster(copy.Picture, pixelsPerUnit);
    }

    /// <summary>
    /// Starts on a smaller copy of a picture for a scene of a number of pixels to a unit, once the picture has been
    /// shown at its size for a while, or at once.
    /// </summary>
    public void RequestSmaller(PictureCopy copy, float pixelsPerUnit, long step, bool atOnce)
    {
        var at = pixelsPerUnit * Raster.ScaleOfCopy(copy.Copy);
        if (Has(copy, at))
            return;
        var (since, last) = shownSmaller.GetValueOrDefault(copy, (step, step));
        if (last < step - 1)
            since = step;
        shownSmaller[copy] = (since, step);
        if (atOnce || step - since >= HeldSteps)
            Request(copy, at);
    }

    /// <summary>Whether a texture of a picture that is sharp at a size is there or on its way.</summary>
    public bool Has(PictureCopy copy, float pixelsPerUnit) =>
        entries.TryGetValue(copy, out var entry)
        && (entry.Next ?? entry.Current)?.IsSharpAt(pixelsPerUnit) == true;

    /// <summary>Whether a smaller copy of a picture, no smaller than the one given, is there or on its way.</summary>
    public bool HasCopy(Picture picture, int smallest)
    {
        for (var copy = 1; copy <= smallest; copy++)
        {
            if (
                entries.TryGetValue(new(picture, copy), out var entry)
                && (entry.Next ?? entry.Current) is not null
            )
                return true;
        }
        return false;
    }

    /// <summary>
    /// The best texture there is for a picture that was requested: the nearest that is sharp enough, from the copy
    /// of its size up to the picture at the scene's size; else a smaller one stands in; else one on its way is
    /// waited for. When waiting for sharp pictures, the copy of its size, or the one at the scene's size.
    /// </summary>
    public PictureTexture Get(PictureCopy copy, float pixelsPerUnit, bool waitForSharp)
    {
        if (waitForSharp)
            return Sharp(copy, pixelsPerUnit).Upload(device, pages);
        for (var larger = copy.Copy; larger >= 0; larger--)
        {
            if (
                entries.TryGetValue(copy with { Copy = larger }, out var entry)
                && entry.Current is { } current
            )
                return current.Upload(device, pages);
        }
        for (var smaller = copy.Copy + 1; smaller <= Raster.SmallestCopy; smaller++)
        {
            if (
                entries.TryGetValue(copy with { Copy = smaller }, out var entry)
                && entry.Current is { } current
            )
                return current.Upload(device, pages);
        }
        for (var larger = copy.Copy; larger >= 0; larger--)
        {
            if (entries.TryGetValue(copy with { Copy = larger }, out var entry) && entry.Next is not null)
                return Promote(entry).Upload(device, pages);
        }
        throw new InvalidOperationException("The picture was not requested.");
    }

    Raster Sharp(PictureCopy copy, float pixelsPerUnit)
    {
        if (
            copy.Copy > 0
            && entries.TryGetValue(copy, out var smaller)
            && (smaller.Next ?? smaller.Current) is not null
        )
            return Promote(smaller);
        var whole = new PictureCopy(copy.Picture, 0);
        Promote(entries[whole]);
        Request(whole, pixelsPerUnit);
        return Promote(entries[whole]);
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
        foreach (var (copy, entry) in entries)
        {
            if ((!wanted.Contains(copy.Picture) || entry.IsShared) && entries.Remove(copy))
                entry.Clear();
        }
        shownSmaller.Clear();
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

/// <summary>A picture at the scene's size or larger (0), or one of its smaller copies.</summary>
readonly record struct PictureCopy(Picture Picture, int Copy);
