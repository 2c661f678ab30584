namespace FourSeats.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

/// <summary>Where a world's log lines go.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}

/// <summary>Keeps the lines for a test or a tool to read.</summary>
public sealed class MemoryLog : ILog
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public void Write(LogLevel level, string message) => Lines.Add((level, message));
}

/// <summary>Appends to a file. A full file replaces the one before it, so the log never outgrows two of them.</summary>
public sealed class FileLog(string path, long maxBytes = 512 * 1024) : ILog
{
    public void Write(LogLevel level, string message)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                file.MoveTo(Path.ChangeExtension(path, ".old.log"), overwrite: true);
            File.AppendAllText(path, $"{DateTime.UtcNow:s} {level}: {message}\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written has nowhere to say so, and must not stop the game.
        }
    }
}
