using System.Runtime.InteropServices;

namespace FourSeats.Desktop;

/// <summary>
/// The sound system of Linux prints a line to the terminal for each thing that it looks for and does not find,
/// eight of them on a computer without a sound card. The game says once in its log that it runs silently, so
/// those lines are kept off the terminal.
/// </summary>
static unsafe class Alsa
{
    const string Library = "libasound.so.2";

    /// <summary>Before the sound device is opened. Where there is no such library, there is nothing to keep quiet.</summary>
    public static void Silence()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad(Library, out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            _ = ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(
                &Ignore
            );
    }

    /// <summary>The library's handler takes more arguments, a format's, which the caller clears away.</summary>
    [UnmanagedCallersOnly]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
