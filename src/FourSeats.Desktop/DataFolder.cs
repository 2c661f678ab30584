using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace FourSeats.Desktop;

/// <summary>
/// The data folder of a running game, which it keeps for itself: a second game on the same folder would save
/// over the first one's progress with its own. The lock lasts as long as the process holds this open, and goes
/// with the process however it ends.
/// </summary>
sealed partial class DataFolder : IDisposable
{
    /// <summary>An empty file that the running game holds locked.</summary>
    internal const string LockFile = "game.lock";

    const int ReadOnly = 0;
    const int LockExclusive = 2;
    const int LockNoWait = 4;

    readonly SafeFileHandle? folderHeld;
    readonly FileStream held;

    DataFolder(string path, SafeFileHandle? folderHeld, FileStream held) =>
        (Path, this.folderHeld, this.held) = (path, folderHeld, held);

    public string Path { get; }

    /// <summary>Takes the folder, making it if need be, and sweeps away what writes cut short there left.</summary>
    /// <exception cref="LaunchException">Another game has it, or it cannot be written.</exception>
    public static DataFolder Open(string folder, ILog log)
    {
        SafeFileHandle? folderHeld = null;
        FileStream held;
        try
        {
            Directory.CreateDirectory(folder);
            folderHeld = LockFolder(folder);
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
            folderHeld?.Dispose();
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
            folderHeld?.Dispose();
            throw new LaunchException($"The data folder '{folder}' cannot be written: {e.Message}", e);
        }
        foreach (var name in AtomicFile.Sweep(folder))
            log.Write(LogLevel.Warning, $"A folder named {name} in the data folder is left alone.");
        return new(folder, folderHeld, held);
    }

    public void Dispose()
    {
        held.Dispose();
        folderHeld?.Dispose();
    }

    /// <summary>
    /// Elsewhere than on Windows the name of a file that is held can be deleted or replaced, and a second game
    /// would lock the new file of that name; so the folder itself is locked too, which no name can undo. On
    /// Windows a file that is held open cannot be deleted or replaced.
    /// </summary>
    /// <exception cref="IOException">Another game holds the folder (see <see cref="IsHeldElsewhere"/>).</exception>
    static SafeFileHandle? LockFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return null;
        // Not handed down to the programs the game starts, such as a browser, which might outlive it.
        int closeOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
        int opened = Open(folder, ReadOnly | closeOnExec);
        if (opened < 0)
            throw LastError();
        var folderHeld = new SafeFileHandle(opened, ownsHandle: true);
        if (Lock(folderHeld, LockExclusive | LockNoWait) != 0)
        {
            var error = LastError();
            folderHeld.Dispose();
            throw error;
        }
        return folderHeld;
    }

    static IOException LastError()
    {
        int error = Marshal.GetLastPInvokeError();
        return new IOException(Marshal.GetPInvokeErrorMessage(error), error);
    }

    [LibraryImport(
        "libc",
        EntryPoint = "open",
        StringMarshalling = StringMarshalling.Utf8,
        SetLastError = true
    )]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);

    /// <summary>
    /// A file that another process has open without sharing. Elsewhere than on Windows that is a lock which
    /// would block (EWOULDBLOCK: 11 on Linux, 35 on macOS).
    /// </summary>
    static bool IsHeldElsewhere(IOException e) =>
        OperatingSystem.IsWindows()
            ? e.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
            : e.HResult == (OperatingSystem.IsMacOS() ? 35 : 11);
}
