using FourSeats.Content.Sources;

namespace FourSeats.Content.Layouts;

/// <summary>Reads the kinds of value that layouts are made of; each has a default for an absent key.</summary>
static class LayoutValues
{
    /// <summary>Two numbers, or one that stands for both.</summary>
    public static Vector2 Pair(this Node? node, float fallback) =>
        node?.Numbers(1, 2) is { } numbers ? new(numbers[0], numbers[^1]) : new(fallback);

    public static Vector3 Place(this Node? node) =>
        node?.Numbers(2, 3) is { } numbers
            ? new(numbers[0], numbers[1], numbers.ElementAtOrDefault(2))
            : Vector3.Zero;

    public static Color Tint(this Node? node) =>
        node is null ? Color.White
        : Color.TryParse(node.Text, out var color) ? color
        : throw node.Error($"expected a colour in quotes, such as \"#ffaa00\", not '{node.Text}'");

    public static float Positive(this Node node) =>
        node.Number > 0 ? node.Number : throw node.Error("expected a number above 0");

    public static Dictionary<string, string> Texts(this IEnumerable<Node?> maps)
    {
        Dictionary<string, string> texts = [];
        foreach (var (key, value) in maps.SelectMany(map => map?.Entries ?? []))
            texts[key.Text] = value.Text;
        return texts;
    }
}

/// <summary>Maps laid over each other, the last on top: an entry with all that it builds on.</summary>
sealed record Layers(IReadOnlyList<Node> Maps)
{
    public Node? this[string key] => Maps.Select(map => map[key]).LastOrDefault(value => value is not null);

    public IEnumerable<Node> All(string key) => Maps.Select(map => map[key]).OfType<Node>();

    public Node Required(string key) => this[key] ?? Maps[^1].Required(key);

    /// <summary>An entry under everything that its <paramref name="key"/> names in turn.</summary>
    public static IEnumerable<Node> Lineage(
        Node entry,
        string key,
        Func<Node, Node[], Node> find,
        params Node[] beingRead
    )
    {
        Node[] path = [.. beingRead, entry];
        return entry[key] is { } name ? [.. Lineage(find(name, path), key, find, path), entry] : [entry];
    }
}
