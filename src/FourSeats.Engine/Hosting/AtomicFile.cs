using System.Text;
using System.Text.RegularExpressions;

namespace FourSeats.Engine;

/// <summary>Writes files so that a crash at any moment leaves the old contents or the new, never a part.</summary>
public static partial class AtomicFile
{
    public const string DamagedEnding = ".damaged";

    /// <summary>Ends the name of the file that a write fills before it takes the place of the old one.</summary>
    public const string TemporaryEnding = ".tmp";

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Fills a temporary file of this write's own, then puts it in the place of the old one. Two writes of one
    /// file at the same time, even from two processes, each leave a whole file: the last one stays.
    /// </summary>
    /// <param name="ownerOnly">Keeps other users out. On Windows the user's own folder already does.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false) =>
        Write(path, bytes, ownerOnly, FileSteps.Disk);

    /// <param name="disk">What each step does to the disk.</param>
    internal static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly, FileSteps disk)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var (temporary, stream) = CreateTemporary(path, options, disk);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            disk.Move(temporary, path);
        }
        catch
        {
            // A full disk would otherwise leave a file behind at every save.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Deletes the temporary files that writes cut short by a kill or a crash left in a folder (not in the
    /// folders inside it), and answers the names of those that are no files and stay. Only the names that a
    /// write gives are touched: a folder that the player shares with other programs keeps their files. Only
    /// for a folder that no other process is writing in at the time: its writes would lose their files.
    /// </summary>
    public static IReadOnlyList<string> Sweep(string folder)
    {
        List<string> kept = [];
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos("*" + TemporaryEnding))
        {
            if (!TemporaryName().IsMatch(entry.Name))
                continue;
            if (entry is DirectoryInfo)
                kept.Add(entry.Name);
            else
                TryDelete(entry.FullName);
        }
        return kept;
    }

    /// <summary>
    /// Moves a file that cannot be read out of the way, to the first free name of <c>NAME.damaged</c>,
    /// <c>NAME.damaged-2</c> and so on, and answers that name. Nothing is ever saved over it.
    /// </summary>
    /// <exception cref="IOException">It could not be moved.</exception>
    public static string SetAside(string path)
    {
        string kept = FreeDamagedName(path);
        File.Move(path, kept);
        return kept;
    }

    /// <summary>
    /// Copies a file that could be read only in part to the first free name of <c>NAME.damaged</c>, as
    /// <see cref="SetAside"/> would move it, and answers that name. The file itself stays.
    /// </summary>
    /// <exception cref="IOException">It could not be copied.</exception>
    public static string KeepCopy(string path)
    {
        string kept = FreeDamagedName(path);
        File.Copy(path, kept, overwrite: false);
        return kept;
    }

    static string FreeDamagedName(string path)
    {
        string kept = path + DamagedEnding;
        for (int copy = 2; Path.Exists(kept); copy++)
            kept = $"{path}{DamagedEnding}-{copy}";
        return kept;
    }

    /// <summary>A new file beside the path, such as <c>NAME.1f3a9c0e.tmp</c>, which no other write uses.</summary>
    static (string Path, FileStream Stream) CreateTemporary(
        string path,
        FileStreamOptions options,
        FileSteps disk
    )
    {
        for (var attempt = 1; ; attempt++)
        {
            var temporary = $"{path}.{Random.Shared.Next():x8}{TemporaryEnding}";
            try
            {
                return (temporary, disk.Create(temporary, options));
            }
            catch (IOException) when (attempt < 3 && Path.Exists(temporary))
            {
                // Taken, by a file or a folder of that name: another name will do.
            }
        }
    }

    /// <summary>The names that <see cref="CreateTemporary"/> gives, and no others.</summary>
    [GeneratedRegex(@"^.+\.[0-9a-f]{8}\.tmp\z", RegexOptions.CultureInvariant)]
    private static partial Regex TemporaryName();

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder in the way is not ours to remove, and what went wrong first is what the caller hears.
        }
    }
}

/// <summary>The steps by which a write reaches the disk: a test takes its own, to look at the disk after each one.</summary>
internal class FileSteps
{
    public static readonly FileSteps Disk = new();

    public virtual FileStream Create(string path, FileStreamOptions options) => new(path, options);

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
