namespace FourSeats.Desktop;

/// <summary>
/// The data folder of a running game, which it keeps for itself: a second game on the same folder would save
/// over the first one's progress with its own. The lock lasts as long as the process holds this open, and goes
/// with the process however it ends.
/// </summary>
sealed class DataFolder : IDisposable
{
    /// <summary>An empty file that the running game holds locked.</summary>
    internal const string LockFile = "game.lock";

    readonly FileStream held;

    DataFolder(string path, FileStream held) => (Path, this.held) = (path, held);

    public string Path { get; }

    /// <summary>Takes the folder, making it if need be, and sweeps away what writes cut short there left.</summary>
    /// <exception cref="LaunchException">Another game has it, or it cannot be written.</exception>
    public static DataFolder Open(string folder, ILog log)
    {
        FileStream held;
        try
        {
            Directory.CreateDirectory(folder);
            // A lock that nobody else may share, which also shows that the folder can be written.
            held = new FileStream(
                System.IO.Path.Combine(folder, LockFile),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new LaunchException(
                $"Four Seats is already running on the data folder '{folder}'. Close it, or start this one with another --data-dir.",
                e
            );
        }
        catch (UnauthorizedAccessException e)
            when (Directory.Exists(System.IO.Path.Combine(folder, LockFile)))
        {
            throw new LaunchException(
                $"The data folder '{folder}' holds a folder named {LockFile}, where the game keeps a file of that name. Move it away, or start with another --data-dir.",
                e
            );
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder '{folder}' cannot be written: {e.Message}", e);
        }
        foreach (var name in AtomicFile.Sweep(folder))
            log.Write(LogLevel.Warning, $"A folder named {name} in the data folder is left alone.");
        return new(folder, held);
    }

    public void Dispose() => held.Dispose();

    /// <summary>
    /// A file that another process has open without sharing. Elsewhere than on Windows that is a lock which
    /// would block (EWOULDBLOCK: 11 on Linux, 35 on macOS).
    /// </summary>
    static bool IsHeldElsewhere(IOException e) =>
        OperatingSystem.IsWindows()
            ? e.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
            : e.HResult == (OperatingSystem.IsMacOS() ? 35 : 11);
}
