/*
 * Sends each message to the log of the calling thread's current world, so a call from a thread
 * that runs no world throws an InvalidOperationException.
 */
using System.Globalization;

namespace FourSeats.Game.Core;

/// <summary>Writes to the current world's log.</summary>
public static class Debug
{
    public static void Log(string text) => Write(LogLevel.Information, text);

    public static void LogFormat(string format, params object?[] args) => Log(Format(format, args));

    public static void LogWarning(string text) => Write(LogLevel.Warning, text);

    public static void LogWarningFormat(string format, params object?[] args) =>
        LogWarning(Format(format, args));

    public static void LogError(object? value) => Write(LogLevel.Error, $"{value}");

    /// <summary>
    /// The invariant culture writes 1.5 with a point whatever the machine's language.
    /// </summary>
    static string Format(string format, object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);

    static void Write(LogLevel level, string text) => World.Current.Log.Write(level, text);
}
