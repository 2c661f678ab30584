using System.Runtime.InteropServices;

namespace FourSeats.Desktop;

/// <summary>Keeps the process from holding on to memory that it no longer uses.</summary>
static partial class Heaps
{
    const int MmapThreshold = -3;
    const int LargeBlockBytes = 64 * 1024;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. By default glibc keeps them for the thread that
    /// made them, so every thread that ever rasterised a hall would hold on to megabytes.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            _ = SetOption(MmapThreshold, LargeBlockBytes);
    }

    /// <summary>Frees what loading left behind. It takes a frame or two, so it is for moments when nothing moves.</summary>
    public static void Tidy() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
