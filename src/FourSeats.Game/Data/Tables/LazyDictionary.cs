using System.Collections;
using System.Diagnostics.CodeAnalysis;
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>
/// The rows of a table section by key, each made into a record when it is first asked for. Adding a section
/// reads only its keys, so a table that holds every restaurant costs little more than the rows in use.
/// Counting the records or going through them reads every row: a tool may, the game asks by key.
/// </summary>
/// <param name="read">Makes a row's record, or gives null for a row that the game passes over.</param>
public sealed class LazyDictionary<T>(Func<string, BsonDocument, T?> read) : IReadOnlyDictionary<string, T>
    where T : class
{
    readonly Dictionary<string, PackedDocument> rows = [];
    readonly List<string> order = [];
    readonly Dictionary<string, T?> records = [];

    /// <summary>Adds the rows of a section; a key that is there already takes the new row.</summary>
    public void Add(PackedDocument section)
    {
        foreach (var (key, row) in section.Rows())
        {
            if (!rows.ContainsKey(key))
                order.Add(key);
            rows[key] = row;
            records.Remove(key);
        }
    }

    /// <summary>The rows as they stand, in table order, for an index that needs only a field or two of each.</summary>
    public IEnumerable<(string Key, PackedDocument Row)> Unread => order.Select(key => (key, rows[key]));

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out T value)
    {
        if (!records.TryGetValue(key, out value) && rows.TryGetValue(key, out var row))
            records[key] = value = read(key, row.Read());
        return value is not null;
    }

    /// <summary>Forgets a row, as if the table had never held it.</summary>
    public bool Remove(string key)
    {
        records.Remove(key);
        return order.Remove(key) && rows.Remove(key);
    }

    public T this[string key] =>
        TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(key);

    public bool ContainsKey(string key) => TryGetValue(key, out _);

    public IEnumerable<string> Keys => order.Where(ContainsKey);

    public IEnumerable<T> Values => Keys.Select(key => this[key]);

    public int Count => Keys.Count();

    public IEnumerator<KeyValuePair<string, T>> GetEnumerator() =>
        Keys.Select(key => KeyValuePair.Create(key, this[key])).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
