using System.Buffers.Binary;
using System.Text;
using MongoDB.Bson;
using MongoDB.Bson.IO;
using MongoDB.Bson.Serialization;
using MongoDB.Bson.Serialization.Serializers;

namespace FourSeats.Game.Data;

/// <summary>
/// A BSON document where it lies among the bytes of a table. Its elements are found by their names and
/// lengths alone, so a row costs nothing until it is read.
/// </summary>
public readonly record struct PackedDocument(byte[] Bytes, int Start)
{
    const int DocumentType = 0x03;
    const int ArrayType = 0x04;
    const int StringType = 0x02;

    /// <summary>Checks the frame of the whole document, which a cut or garbled file breaks.</summary>
    /// <exception cref="FormatException">The bytes are no document.</exception>
    public static PackedDocument Of(byte[] bytes)
    {
        var document = new PackedDocument(bytes, 0);
        if (bytes.Length < 5 || document.Length != bytes.Length)
            throw new FormatException("The table is cut off.");
        foreach (var _ in document.Elements()) { }
        return document;
    }

    public int Length => BinaryPrimitives.ReadInt32LittleEndian(Bytes.AsSpan(Start));

    /// <summary>The elements that hold documents, in order: the rows of a table, or its sections.</summary>
    public IEnumerable<(string Name, PackedDocument Value)> Rows()
    {
        foreach (var element in Elements())
            if (element.Type == DocumentType)
                yield return (NameOf(element), new PackedDocument(Bytes, element.Value));
    }

    public int Count => Elements().Count();

    /// <summary>A section by its name, left unread.</summary>
    /// <exception cref="KeyNotFoundException">There is none.</exception>
    public PackedDocument Section(string name)
    {
        foreach (var element in Elements())
            if (element.Type == DocumentType && Named(element, name))
                return new(Bytes, element.Value);
        throw new KeyNotFoundException($"The table has no section {name}.");
    }

    /// <summary>A section by its name, read whole.</summary>
    public BsonDocument Read(string name) => Section(name).Read();

    /// <summary>A text field, read without reading the rest; null when there is none.</summary>
    public string? Text(string name)
    {
        foreach (var element in Elements())
            if (element.Type == StringType && Named(element, name))
                return Encoding.UTF8.GetString(Bytes, element.Value + 4, Int(element.Value) - 1);
        return null;
    }

    /// <summary>The whole document, as the rest of the game reads tables.</summary>
    public BsonDocument Read()
    {
        using var stream = new MemoryStream(Bytes, Start, Length, writable: false);
        using var reader = new BsonBinaryReader(stream);
        return BsonDocumentSerializer.Instance.Deserialize(BsonDeserializationContext.CreateRoot(reader));
    }

    /// <summary>Where each element's name and value lie; a name is made into text only when it is needed.</summary>
    IEnumerable<(int Name, int NameLength, int Type, int Value)> Elements()
    {
        var end = Start + Length - 1;
        if (end >= Bytes.Length || end < Start + 4 || Bytes[end] != 0)
            throw new FormatException("A document of the table is cut off.");
        for (var at = Start + 4; at < end; )
        {
            int type = Bytes[at];
            var nameEnd = Array.IndexOf(Bytes, (byte)0, at + 1, end - at - 1);
            if (nameEnd < 0)
                throw new FormatException("A name in the table is cut off.");
            var value = nameEnd + 1;
            yield return (at + 1, nameEnd - at - 1, type, value);
            at = value + SizeOf(type, value);
            if (at > end)
                throw new FormatException("A value in the table is cut off.");
        }
    }

    string NameOf((int Name, int NameLength, int, int) element) =>
        Encoding.UTF8.GetString(Bytes, element.Name, element.NameLength);

    /// <summary>Compares without making text: the keys that are looked for are ids, all in ASCII.</summary>
    bool Named((int Name, int NameLength, int, int) element, string name) =>
        Ascii.Equals(Bytes.AsSpan(element.Name, element.NameLength), name);

    int Int(int at) => BinaryPrimitives.ReadInt32LittleEndian(Bytes.AsSpan(at));

    int SizeOf(int type, int at) =>
        type switch
        {
            0x01 or 0x09 or 0x11 or 0x12 => 8,
            StringType or 0x0D or 0x0E => 4 + Int(at),
            DocumentType or ArrayType or 0x0F => Int(at),
            0x05 => 5 + Int(at),
            0x07 => 12,
            0x08 => 1,
            0x10 => 4,
            0x13 => 16,
            0x06 or 0x0A or 0x7F or 0xFF => 0,
            _ => throw new FormatException($"The table holds a value of the unknown kind {type}."),
        };
}
