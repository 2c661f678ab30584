using Microsoft.Xna.Framework.Graphics;

namespace FourSeats.Desktop;

/// <summary>Opens windows, and says plainly when there is nowhere to open one.</summary>
public static class Display
{
    /// <summary>Whether there should be a display. On Linux the environment names it.</summary>
    public static bool IsNamed => !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY");

    public static T Open<T>(Func<T> open)
    {
        // Without a display server the window library falls back to a driver that shows nothing.
        if (!IsNamed)
            throw new LaunchException(
                "There is no display to open a window on: neither DISPLAY nor WAYLAND_DISPLAY is set."
            );
        if (!Sdl.HasDisplay())
            throw new LaunchException("There is no display to open a window on: it does not answer.");
        try
        {
            return open();
        }
        catch (Exception e) when (e is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new LaunchException(
                $"The display cannot show the game, which needs OpenGL: {e.Message}",
                e
            );
        }
    }

    static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
}
