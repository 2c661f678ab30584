namespace FourSeats.Game.Core;

/// <summary>A table has no entry for the key that was asked for.</summary>
public sealed class DataNotFoundException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
