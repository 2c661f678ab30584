using System.Diagnostics;

namespace FourSeats.Content;

/// <summary>
/// Tells the person at the terminal how far a long build has come. "dotnet run" shows nothing of a build but its
/// errors, and the first build of a fresh copy takes a while: the terminal itself is written to, and only once
/// the build has gone on for a few seconds, so that an ordinary build stays quiet.
/// </summary>
sealed class TerminalProgress : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);
    static readonly TimeSpan Between = TimeSpan.FromSeconds(0.5);

    readonly Stopwatch watch = Stopwatch.StartNew();
    readonly Lock gate = new();
    StreamWriter? terminal;
    TimeSpan lastShown;
    bool opened;

    public void Report(int finished, int total)
    {
        lock (gate)
        {
            var now = watch.Elapsed;
            if (now < Patience || (now - lastShown < Between && finished < total) || Open() is not { } writer)
                return;
            lastShown = now;
            writer.Write($"\rPreparing the game's pictures, sounds and tables: {finished} of {total}");
            writer.Flush();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            terminal?.WriteLine();
            terminal?.Dispose();
            terminal = null;
        }
    }

    /// <summary>The terminal, where there is one: never on a build machine, nor on Windows.</summary>
    StreamWriter? Open()
    {
        if (opened)
            return terminal;
        opened = true;
        if (OperatingSystem.IsWindows() || !File.Exists("/dev/tty"))
            return null;
        try
        {
            terminal = new StreamWriter(File.OpenWrite("/dev/tty"));
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return terminal;
    }
}
