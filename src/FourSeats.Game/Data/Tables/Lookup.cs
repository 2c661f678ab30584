namespace FourSeats.Game.Data;

/// <summary>The two ways in which the tables are filled and asked.</summary>
static class Lookup
{
    public const string NotFoundKey = "Not Found Key: ";

    /// <exception cref="DataNotFoundException">With the message, followed by the key.</exception>
    public static TValue Require<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue> table,
        TKey key,
        string message = NotFoundKey
    ) => table.TryGetValue(key, out var value) ? value : throw new DataNotFoundException(message + key);

    public static void AddTo<TKey, TValue>(this Dictionary<TKey, List<TValue>> table, TKey key, TValue value)
        where TKey : notnull
    {
        if (!table.TryGetValue(key, out var list))
            table[key] = list = [];
        list.Add(value);
    }
}
