using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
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
    readonly Dictionary<string, T?> records = [];

    // The one section added so far, whose keys every world that reads the same table shares; a second section
    // or a removal gives this dictionary keys of its own.
    RowIndex? shared;
    Dictionary<string, PackedDocument> rows = [];
    List<string> order = [];

    IReadOnlyDictionary<string, PackedDocument> Rows => shared?.Rows ?? rows;

    IReadOnlyList<string> Order => shared?.Order ?? order;

    /// <summary>Adds the rows of a section; a key that is there already takes the new row.</summary>
    public void Add(PackedDocument section)
    {
        var index = RowIndex.Of(section);
        if (shared is null && order.Count == 0)
        {
            (shared, rows) = (index, []);
            records.Clear();
            return;
        }
        Own();
        foreach (var key in index.Order)
        {
            if (!rows.ContainsKey(key))
                order.Add(key);
            rows[key] = index.Rows[key];
            records.Remove(key);
        }
    }

    /// <summary>The rows as they stand, in table order, for an index that needs only a field or two of each.</summary>
    public IEnumerable<(string Key, PackedDocument Row)> Unread => Order.Select(key => (key, Rows[key]));

    /// <summary>The keys of the rows whose field holds a text, in table order, found by that field alone.</summary>
    public IEnumerable<string> KeysWhere(string field, string text) =>
        shared?.By(field)[text] ?? order.Where(key => rows[key].Text(field) == text);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out T value)
    {
        if (!records.TryGetValue(key, out value) && Rows.TryGetValue(key, out var row))
            records[key] = value = read(key, row.Read());
        return value is not null;
    }

    /// <summary>Forgets a row, as if the table had never held it.</summary>
    public bool Remove(string key)
    {
        Own();
        records.Remove(key);
        return order.Remove(key) && rows.Remove(key);
    }

    public T this[string key] =>
        TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(key);

    public bool ContainsKey(string key) => TryGetValue(key, out _);

    public IEnumerable<string> Keys => Order.Where(ContainsKey);

    public IEnumerable<T> Values => Keys.Select(key => this[key]);

    public int Count => Keys.Count();

    public IEnumerator<KeyValuePair<string, T>> GetEnumerator() =>
        Keys.Select(key => KeyValuePair.Create(key, this[key])).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void Own()
    {
        if (shared is null)
            return;
        (rows, order, shared) = (new(shared.Rows), [.. shared.Order], null);
    }
}

/// <summary>
/// The keys of a table section and where each row lies, found once for all the worlds that read the same
/// bytes, as they share a table of the content. Nothing here changes once made.
/// </summary>
sealed class RowIndex
{
    static readonly ConditionalWeakTable<byte[], ConcurrentDictionary<int, RowIndex>> Known = [];

    readonly Dictionary<string, PackedDocument> rows = [];
    readonly List<string> order = [];
    readonly ConcurrentDictionary<string, ILookup<string?, string>> byField = new();

    RowIndex(PackedDocument section)
    {
        foreach (var (key, row) in section.Rows())
        {
            if (rows.TryAdd(key, row))
                order.Add(key);
            else
                rows[key] = row;
        }
    }

    public IReadOnlyDictionary<string, PackedDocument> Rows => rows;

    public IReadOnlyList<string> Order => order;

    public static RowIndex Of(PackedDocument section) =>
        Known.GetValue(section.Bytes, _ => new()).GetOrAdd(section.Start, _ => new RowIndex(section));

    /// <summary>The keys by the text of one field of their rows, in table order.</summary>
    public ILookup<string?, string> By(string field) =>
        byField.GetOrAdd(field, field => order.ToLookup(key => rows[key].Text(field)));
}
