using System.IO.Compression;
using System.Text.Json;

namespace FourSeats.Game.Net;

/// <summary>Downloaded bundles, unpacked under the data folder: one folder for each, named by its hash.</summary>
static class BundleCache
{
    static string Root => Extern.GetFilePath("AssetBundles");

    public static string FolderOf(string bundle, string hash) => Path.Combine(Root, bundle, hash);

    public static bool Holds(string bundle, string hash) => Directory.Exists(FolderOf(bundle, hash));

    /// <summary>What a cached bundle takes on the disk; 0 when it is not there.</summary>
    public static long SizeOf(string bundle, string hash) =>
        Holds(bundle, hash)
            ? new DirectoryInfo(FolderOf(bundle, hash))
                .EnumerateFiles("*", SearchOption.AllDirectories)
                .Sum(file => file.Length)
            : 0;

    /// <summary>Unpacks a download in place of the bundle's earlier version, which stays if anything goes wrong.</summary>
    /// <exception cref="InvalidDataException">The download is not what the manifest promised, or too large.</exception>
    /// <exception cref="IOException">An entry would land outside the folder, or the disk failed or is full.</exception>
    public static void Store(string bundle, string hash, ReadOnlyMemory<byte> zip, BundleRoom.Download room)
    {
        if (BundleManifest.HashOf(zip.Span) != hash)
            throw new InvalidDataException("The bundle does not match its hash.");
        using var archive = new ZipArchive(new MemoryStream(zip.ToArray()));
        // The sizes are the archive's word, so they may be anything.
        room.Take(bundle, long.CreateSaturating(archive.Entries.Sum(entry => (double)entry.Length)));

        string folder = FolderOf(bundle, hash);
        string unfinished = folder + ".tmp";
        try
        {
            Directory.CreateDirectory(unfinished);
            // This refuses an entry whose path leaves the folder.
            archive.ExtractToDirectory(unfinished, overwriteFiles: true);
            RefuseGarbled(new Pack(bundle, unfinished, null));
            Directory.Move(unfinished, folder);
        }
        finally
        {
            Remove(unfinished);
        }
        foreach (
            string other in Directory.GetDirectories(Path.Combine(Root, bundle)).Where(path => path != folder)
        )
            Remove(other);
    }

    public static void Clear() => Remove(Root);

    // A pack reads its lists on first use, which would be in the middle of a game.
    static void RefuseGarbled(Pack pack)
    {
        try
        {
            _ = (pack.Drawings, pack.Layout, pack.SoundNames);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("The bundle's content is garbled.", e);
        }
    }

    static void Remove(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
