using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>The packaged form of a table: the Base64 text of one BSON document.</summary>
static class PackedTable
{
    /// <summary>
    /// The document as it lies in the file: a section or a row is read only when something looks into it,
    /// so the rows of the restaurants that are not played cost only their bytes.
    /// </summary>
    public static BsonDocument Unpack(string text) => new RawBsonDocument(Convert.FromBase64String(text));
}
