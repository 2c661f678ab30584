using Microsoft.Xna.Framework.Graphics;

namespace FourSeats.Desktop;

/// <summary>Opens windows, and says plainly when there is nowhere to open one.</summary>
public static class Display
{
    public static T Open<T>(Func<T> open)
    {
        // Without a display server the window library falls back to a driver that shows nothing.
        if (OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY"))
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

        static bool IsUnset(string variable) =>
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }
}
