using System.Text;

namespace FourSeats.Engine;

/// <summary>Writes files so that a crash at any moment leaves the old contents or the new, never a part.</summary>
public static class AtomicFile
{
    public const string DamagedEnding = ".damaged";

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <param name="ownerOnly">Keeps other users out. On Windows the user's own folder already does.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            // Only a new file takes the mode.
            File.Delete(temporary);
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }
        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // A full disk would otherwise leave a file behind at every save.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Moves a file that cannot be read out of the way, to the first free name of <c>NAME.damaged</c>,
    /// <c>NAME.damaged-2</c> and so on, and answers that name. Nothing is ever saved over it.
    /// </summary>
    /// <exception cref="IOException">It could not be moved.</exception>
    public static string SetAside(string path)
    {
        string kept = path + DamagedEnding;
        for (int copy = 2; Path.Exists(kept); copy++)
            kept = $"{path}{DamagedEnding}-{copy}";
        File.Move(path, kept);
        return kept;
    }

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
