using System.Runtime.InteropServices;

namespace FourSeats.Desktop;

/// <summary>Keeps the process from holding on to memory that it no longer uses.</summary>
static partial class Heaps
{
    // The options of glibc's allocator.
    const int TrimThreshold = -1;
    const int MmapThreshold = -3;
    const int MostArenas = -8;

    /// <summary>Above the blocks that a software renderer takes and frees in every frame, or it slows to a crawl.</summary>
    const int LargeBlockBytes = 128 * 1024;

    /// <summary>Likewise above all that it takes in a frame.</summary>
    const int SpareBytes = 8 * 1024 * 1024;

    static bool HasGlibc =>
        OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>
    /// Has large blocks go back to the system when they are freed. By default glibc keeps them for the thread that
    /// made them, so every thread that ever rasterised a hall would hold on to megabytes.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!HasGlibc)
            return;
        _ = SetOption(MmapThreshold, LargeBlockBytes);
        _ = SetOption(TrimThreshold, SpareBytes);
        _ = SetOption(MostArenas, 1);
    }

    /// <summary>Frees what loading left behind. It takes a frame or two, so it is for moments when nothing moves.</summary>
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ReturnFreePages();
    }

    /// <summary>
    /// Gives the system back the free pages within the heap. The allocator keeps them for blocks to come, and
    /// rasterising leaves many behind in small blocks that it has freed.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (HasGlibc)
            _ = Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint spare);
}
