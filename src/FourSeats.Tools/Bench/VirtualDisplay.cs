using System.ComponentModel;
using System.Diagnostics;
using FourSeats.Desktop;

namespace FourSeats.Tools;

/// <summary>An X server without a screen, for a computer that has no display.</summary>
sealed class VirtualDisplay(Process server, string name) : IDisposable
{
    /// <summary>The value for DISPLAY.</summary>
    public string Name => name;

    public static VirtualDisplay? StartIfNeeded()
    {
        if (Display.IsNamed)
            return null;
        try
        {
            // The server picks a free number, and prints it once it is ready.
            var server = Process.Start(
                new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset")
                {
                    RedirectStandardOutput = true,
                }
            );
            return server?.StandardOutput.ReadLine() is { } number
                ? new(server, $":{number}")
                : throw new LaunchException("There is no display, and Xvfb ended at once.");
        }
        catch (Win32Exception e)
        {
            throw new LaunchException("There is no display, and Xvfb is not installed.", e);
        }
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
