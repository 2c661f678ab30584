using FourSeats.Content.Sources;

namespace FourSeats.Content.Sounds;

/// <summary>The named things of one kind that a folder can use. Each is read when first asked for.</summary>
sealed class Catalog<T>
{
    readonly string kind;
    readonly Dictionary<string, Lazy<T>> items = [];

    public Catalog(string kind, IEnumerable<(Node Key, Node Value)> entries, Func<Node, T> read)
    {
        this.kind = kind;
        foreach (var (key, value) in entries)
        {
            if (!items.TryAdd(key.Text, new Lazy<T>(() => read(value))))
                throw key.Error($"the {kind} '{key.Text}' is already defined");
        }
    }

    public T this[Node name] => Find(name.Text, name);

    public T Find(string name, Node source) =>
        items.TryGetValue(name, out var item)
            ? item.Value
            : throw source.Error($"unknown {kind} '{name}' (expected {string.Join(", ", items.Keys)})");
}
