using System.Text;

namespace FourSeats.Game.Net;

/// <summary>How an exchange ended.</summary>
/// <param name="Status">The HTTP status, or null when no whole answer came.</param>
/// <param name="Error">Why it failed, or null when it did not.</param>
public sealed record HttpReply(int? Status, string? Error, ReadOnlyMemory<byte> Data = default)
{
    public bool Succeeded => Error is null;

    public string Text => Encoding.UTF8.GetString(Data.Span).TrimStart('\uFEFF');
}
