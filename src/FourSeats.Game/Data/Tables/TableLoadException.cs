namespace FourSeats.Game.Data;

/// <summary>A packaged table is missing or malformed.</summary>
public sealed class TableLoadException(string fileName, Exception cause)
    : Exception($"Cannot load {fileName}: {cause.Message}", cause)
{
    public string FileName { get; } = fileName;
}
