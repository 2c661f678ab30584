using System.Globalization;
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>
/// Reads the fields of table rows. A missing key or a value of the wrong kind throws, unless the call
/// gives a fallback for the missing key.
/// </summary>
public static class BsonReading
{
    public static void Deconstruct(this BsonElement element, out string name, out BsonValue value) =>
        (name, value) = (element.Name, element.Value);

    /// <summary>Reads a key that is a number, such as a stage or a level.</summary>
    public static int ToInt(this string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Lets a JSON object be read like a table row.</summary>
    public static BsonDocument ToRow(this JsonNode node) => BsonDocument.Parse(node.ToJsonString());

    extension(BsonValue row)
    {
        public bool Has(string key) => row.AsBsonDocument.Contains(key);

        public BsonDocument Doc(string key) => row[key].AsBsonDocument;

        public BsonArray Array(string key) => row[key].AsBsonArray;

        /// <summary>A long keeps its low 32 bits and a double is cut toward zero.</summary>
        public int AsInt() =>
            row.BsonType switch
            {
                BsonType.Int64 => unchecked((int)row.AsInt64),
                BsonType.Double => (int)row.AsDouble,
                _ => row.AsInt32,
            };

        public int Int(string key) => row[key].AsInt();

        public int Int(string key, int fallback) => row.Has(key) ? row.Int(key) : fallback;

        public List<int> Ints(string key) => [.. row.Array(key).Select(value => value.AsInt())];

        public string Text(string key) => row[key].AsString;

        public string Text(string key, string fallback) => row.Has(key) ? row.Text(key) : fallback;

        public List<string> Texts(string key) => [.. row.Array(key).Select(value => value.AsString)];

        public List<string> OptionalTexts(string key) => row.Has(key) ? row.Texts(key) : [];

        /// <summary>Fractions are stored as text with a decimal point.</summary>
        public float Decimal(string key) => float.Parse(row.Text(key), CultureInfo.InvariantCulture);

        public float Decimal(string key, float fallback) => row.Has(key) ? row.Decimal(key) : fallback;

        public T Id<T>(string key)
            where T : struct, Enum => EnumName.Parse<T>(row.Text(key));

        public T Id<T>(string key, T fallback)
            where T : struct, Enum => row.Has(key) ? row.Id<T>(key) : fallback;

        public List<T> Ids<T>(string key)
            where T : struct, Enum => row.Texts(key).ConvertAll(EnumName.Parse<T>);

        /// <summary>An optional id; a name that is no member gives the fallback too.</summary>
        public T KnownId<T>(string key, T fallback)
            where T : struct, Enum => EnumName.ParseOr(row.Text(key, ""), fallback);

        /// <summary>An optional list of ids, without the names that are no members.</summary>
        public List<T> KnownIds<T>(string key)
            where T : struct, Enum => EnumName.ParseKnown<T>(row.OptionalTexts(key));

        /// <summary>An optional member stored by its number; an undefined number gives the fallback too.</summary>
        public T KnownNumber<T>(string key, T fallback)
            where T : struct, Enum =>
            row.Has(key) && Enum.ToObject(typeof(T), row.Int(key)) is T value && Enum.IsDefined(value)
                ? value
                : fallback;

        /// <summary>The rows whose keys are members of an enumeration, in document order.</summary>
        public IEnumerable<(T Id, BsonDocument Row)> RowsById<T>()
            where T : struct, Enum
        {
            foreach (var (name, value) in row.AsBsonDocument)
                if (EnumName.TryParse(name, out T id))
                    yield return (id, value.AsBsonDocument);
        }

        /// <summary>The rows whose keys are ids other than None, in the order of the enumeration.</summary>
        public IEnumerable<(T Id, BsonDocument Row)> RowsInIdOrder<T>()
            where T : struct, Enum =>
            row.RowsById<T>().Where(entry => !entry.Id.Equals(default(T))).OrderBy(entry => entry.Id);

        /// <summary>The records of a document whose keys are numbers; a repeated number replaces the earlier.</summary>
        public OrderedDictionary<int, T> Numbered<T>(Func<BsonValue, T> read)
        {
            OrderedDictionary<int, T> records = [];
            foreach (var (number, value) in row.AsBsonDocument)
                records[number.ToInt()] = read(value);
            return records;
        }
    }
}
