using MongoDB.Bson;
using MongoDB.Bson.IO;
using MongoDB.Bson.Serialization;
using MongoDB.Bson.Serialization.Serializers;

namespace FourSeats.Game.Data;

/// <summary>The packaged form of a table: the Base64 text of one BSON document.</summary>
static class PackedTable
{
    public static BsonDocument Unpack(string text)
    {
        using var stream = new MemoryStream(Convert.FromBase64String(text));
        using var reader = new BsonBinaryReader(stream);
        return BsonDocumentSerializer.Instance.Deserialize(BsonDeserializationContext.CreateRoot(reader));
    }
}
