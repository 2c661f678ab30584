using System.Buffers;
using System.Buffers.Text;

namespace FourSeats.Game.Data;

/// <summary>The packaged form of a table: the Base64 text of one BSON document.</summary>
static class PackedTable
{
    /// <summary>
    /// The document as it lies in the file, decoded where the file's bytes lie; a section or a row is read
    /// when it is asked for.
    /// </summary>
    /// <exception cref="FormatException">The text is no table.</exception>
    public static PackedDocument Unpack(byte[] text)
    {
        var status = Base64.DecodeFromUtf8InPlace(text.AsSpan().TrimEnd("\r\n \t"u8), out var length);
        return status == OperationStatus.Done
            ? PackedDocument.Of(text.AsSpan(0, length).ToArray())
            : throw new FormatException("The table is not Base64.");
    }
}
