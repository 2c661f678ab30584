using System.Runtime.InteropServices;

namespace FourSeats.Desktop;

/// <summary>
/// Whether something on the desktop will make a window fill the screen when asked. On X11 that is a window
/// manager which announces itself; without one a request to go full screen changes nothing, and the window
/// must be given the screen's size itself.
/// </summary>
static partial class WindowManager
{
    const string Library = "libX11.so.6";

    /// <summary>The predefined type of a property that holds a window.</summary>
    const nint WindowType = 33;

    public static bool FillsScreenOnRequest => Sdl.VideoDriver != "x11" || HasX11WindowManager();

    static bool HasX11WindowManager()
    {
        nint display;
        try
        {
            display = XOpenDisplay(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
        if (display == 0)
            return true;
        try
        {
            var check = XInternAtom(display, "_NET_SUPPORTING_WM_CHECK", onlyIfExists: 1);
            if (check == 0)
                return false;
            var status = XGetWindowProperty(
                display,
                XDefaultRootWindow(display),
                check,
                0,
                1,
                0,
                WindowType,
                out _,
                out _,
                out var items,
                out _,
                out var data
            );
            if (data != 0)
                XFree(data);
            return status == 0 && items > 0;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        nint offset,
        nint length,
        int delete,
        nint type,
        out nint actualType,
        out int actualFormat,
        out nuint items,
        out nuint bytesAfter,
        out nint data
    );

    [LibraryImport(Library)]
    private static partial void XFree(nint data);
}
