namespace FourSeats.Game.Core;

/// <summary>A table or a reply does not have the expected form.</summary>
public sealed class JsonParsingException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
