namespace FourSeats.Game.Net;

/// <summary>How much of the disk the bundles may take.</summary>
/// <param name="MostBytes">What a bundle and all that it depends on may take together, unpacked.</param>
/// <param name="FreeBytes">The room left on the disk of the data folder.</param>
sealed record BundleRoom(long MostBytes, Func<long> FreeBytes)
{
    // The largest content folder unpacks to a few megabytes.
    public static readonly BundleRoom OfDisk = new(
        512L << 20,
        () => new DriveInfo(World.Current.DataFolder).AvailableFreeSpace
    );

    /// <summary>What one download has taken so far, with what it depends on, whether new or cached.</summary>
    public sealed class Download(BundleRoom room)
    {
        readonly HashSet<string> counted = [];
        long taken;

        public void Count(string bundle, long bytes)
        {
            if (counted.Add(bundle))
                taken += bytes;
        }

        /// <exception cref="InvalidDataException">The download and what it needs would be too large.</exception>
        /// <exception cref="IOException">It would take more than half of the disk's free room.</exception>
        public void Take(string bundle, long bytes)
        {
            if (bytes > room.MostBytes - taken)
                throw new InvalidDataException("The bundle and those that it needs are too large.");
            // Half, so that the saves and everything else on the disk still have room.
            if (bytes > room.FreeBytes() / 2)
                throw new IOException("There is not enough room on the disk.");
            Count(bundle, bytes);
        }
    }
}
