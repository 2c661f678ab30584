using FourSeats.Content.Sources;
using MongoDB.Bson;

namespace FourSeats.Content.Tables;

/// <summary>Shorthand for building tables, and their packed form.</summary>
static class Bson
{
    /// <summary>Adds a table as the game loads it: one BSON document in Base64.</summary>
    public static void Table(this BuildOutput output, string name, BsonDocument table) =>
        output.Text(
            ContentFolder.CommonId,
            $"StageData/MySource_{name}",
            Convert.ToBase64String(table.ToBson())
        );

    public static BsonDocument Keyed<T>(IEnumerable<T> rows, Func<T, string> key, Func<T, BsonValue> value) =>
        new(rows.Select(row => new BsonElement(key(row), value(row))));

    /// <summary>A document whose element names count from 1.</summary>
    public static BsonDocument Numbered(IEnumerable<BsonValue> rows) =>
        new(rows.Select((row, index) => new BsonElement($"{index + 1}", row)));

    public static BsonArray Ids(IEnumerable<MenuItem> items) => new(items.Select(item => item.Id));

    /// <summary>YAML as it stands. A whole number is an integer unless it is quoted.</summary>
    public static BsonValue From(Node node) =>
        node.IsMap ? Keyed(node.Entries, entry => entry.Key.Text, entry => From(entry.Value))
        : node.IsList ? new BsonArray(node.Items.Select(From))
        : !node.IsQuoted && int.TryParse(node.Text, out var number) ? number
        : node.Text;
}
