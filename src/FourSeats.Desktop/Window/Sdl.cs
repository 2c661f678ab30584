using System.Reflection;
using System.Runtime.InteropServices;

namespace FourSeats.Desktop;

/// <summary>The few calls into the window library that MonoGame ships but does not pass on.</summary>
static partial class Sdl
{
    const string Library = "SDL2";
    const uint VideoSubsystem = 0x20;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent e);

    public static bool HasDisplay() =>
        InitSubSystem(VideoSubsystem) == 0 && VideoDriver is not ("offscreen" or "dummy");

    /// <summary>The name of the driver that opens windows, such as x11 or wayland.</summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    /// <summary>Gives a window an icon of square RGBA pixels.</summary>
    public static void SetIcon(nint window, nint pixels, int side)
    {
        var surface = CreateSurface(pixels, side, side, 32, side * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
    }

    static unsafe delegate* unmanaged<void> flushGraphics;

    /// <summary>Has the graphics driver start on all that it was given, without waiting for it to finish.</summary>
    public static unsafe void FlushGraphics()
    {
        if (flushGraphics == null)
            flushGraphics = (delegate* unmanaged<void>)GetGlProcAddress("glFlush");
        flushGraphics();
    }

    static unsafe delegate* unmanaged<uint, uint, int*, void> setTextureParameters;

    /// <summary>
    /// Has the texture that was made last, which is still bound, give its one channel as all four when it is
    /// sampled. A texture of one byte a texel otherwise samples as opaque grey.
    /// </summary>
    public static unsafe void SampleOneChannelEverywhere()
    {
        const uint Texture2D = 0x0DE1,
            SwizzleRgba = 0x8E46,
            Red = 0x1903;
        if (setTextureParameters == null)
            setTextureParameters = (delegate* unmanaged<uint, uint, int*, void>)GetGlProcAddress(
                "glTexParameteriv"
            );
        var channels = stackalloc int[] { (int)Red, (int)Red, (int)Red, (int)Red };
        setTextureParameters(Texture2D, SwizzleRgba, channels);
    }

    static unsafe delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> specifyTexture;

    /// <summary>
    /// Gives the texture that was made last, which is still bound, room for its texels in the order blue, green,
    /// red and alpha, unsized so that the driver keeps that order. Pixels written to it as red, green, blue and
    /// alpha are reordered as they arrive.
    /// </summary>
    public static unsafe void StoreTexelsAsBgra(int width, int height)
    {
        const uint Texture2D = 0x0DE1,
            Rgba = 0x1908,
            Bgra = 0x80E1,
            UnsignedByte = 0x1401;
        if (specifyTexture == null)
            specifyTexture = (delegate* unmanaged<
                uint,
                int,
                int,
                int,
                int,
                int,
                uint,
                uint,
                void*,
                void>)GetGlProcAddress("glTexImage2D");
        specifyTexture(Texture2D, 0, (int)Rgba, width, height, 0, Bgra, UnsignedByte, null);
    }

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetGlProcAddress(string name);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static partial int InitSubSystem(uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(
        nint pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint red,
        uint green,
        uint blue,
        uint alpha
    );

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    static nint Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        var file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        return name == Library ? NativeLibrary.Load(file, assembly, path) : 0;
    }
}

enum SdlEventType : uint
{
    KeyDown = 0x300,
    MouseMotion = 0x400,
    MouseDown,
    MouseUp,
    MouseWheel,
    FingerDown = 0x700,
    FingerUp,
    FingerMotion,
}

/// <summary>The members of the native event union that the game reads; which are valid depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
readonly struct SdlEvent
{
    [FieldOffset(0)]
    public readonly SdlEventType Type;

    [FieldOffset(12)]
    public readonly uint Mouse;

    [FieldOffset(16)]
    public readonly byte Button;

    [FieldOffset(20)]
    public readonly int X;

    [FieldOffset(24)]
    public readonly int Y;

    [FieldOffset(20)]
    public readonly int WheelY;

    [FieldOffset(13)]
    public readonly byte KeyRepeat;

    [FieldOffset(20)]
    public readonly int Key;

    [FieldOffset(24)]
    public readonly ushort Modifiers;

    [FieldOffset(16)]
    public readonly long Finger;

    [FieldOffset(24)]
    public readonly float FingerX;

    [FieldOffset(28)]
    public readonly float FingerY;
}
