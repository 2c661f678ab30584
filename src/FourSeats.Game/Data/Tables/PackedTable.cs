namespace FourSeats.Game.Data;

/// <summary>The packaged form of a table: the Base64 text of one BSON document.</summary>
static class PackedTable
{
    /// <summary>The document as it lies in the file; a section or a row is read when it is asked for.</summary>
    /// <exception cref="FormatException">The text is no table.</exception>
    public static PackedDocument Unpack(string text) => PackedDocument.Of(Convert.FromBase64String(text));
}
