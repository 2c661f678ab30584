namespace FourSeats.Game.Core;

/// <summary>An event was used outside its dates.</summary>
public sealed class NotEventDateException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
