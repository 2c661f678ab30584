namespace FourSeats.Game.Data;

/// <summary>
/// Converts between ids and their names. Unlike <see cref="Enum.Parse{T}(string)"/> it takes exact names
/// only, never numbers or lists, and does not search through the thousands of names of an item enumeration.
/// </summary>
public static class EnumName
{
    public static bool TryParse<T>(string name, out T value)
        where T : struct, Enum => Index<T>.Values.TryGetValue(name, out value);

    public static T Parse<T>(string name)
        where T : struct, Enum =>
        TryParse(name, out T value)
            ? value
            : throw new ArgumentException($"'{name}' is no member of {typeof(T).Name}.", nameof(name));

    public static T ParseOr<T>(string name, T fallback)
        where T : struct, Enum => TryParse(name, out T value) ? value : fallback;

    /// <summary>The values of those names that are members, in order.</summary>
    public static List<T> ParseKnown<T>(IEnumerable<string> names)
        where T : struct, Enum => [.. names.Where(Index<T>.Values.ContainsKey).Select(Parse<T>)];

    /// <summary>The name of an id, without allocating; the number of a value that has no name.</summary>
    public static string Name<T>(this T id)
        where T : struct, Enum => Enum.GetName(id) ?? id.ToString();

    static class Index<T>
        where T : struct, Enum
    {
        public static readonly IReadOnlyDictionary<string, T> Values = Enum.GetNames<T>()
            .Zip(Enum.GetValues<T>())
            .ToDictionary();
    }
}
