using FourSeats.Content.Sources;

namespace FourSeats.Content.Tables;

/// <summary>A YAML value with what it overrides: maps merge key by key, and any other value replaces.</summary>
/// <param name="layers">The same place in each file that has it, the overriding file first.</param>
sealed class Layered(IReadOnlyList<Node> layers)
{
    public Node Top => layers[0];

    IEnumerable<Node> Maps => Top.IsMap ? layers.Where(layer => layer.IsMap) : [];

    /// <summary>The inherited entries, then those that the overriding file adds.</summary>
    public IEnumerable<(Node Key, Layered Value)> Entries =>
        (Top.IsMap ? Maps : [Top])
            .Reverse()
            .SelectMany(map => map.Entries)
            .GroupBy(entry => entry.Key.Text)
            .Select(same => (same.Last().Key, new Layered([.. same.Reverse().Select(entry => entry.Value)])));

    /// <summary>The value under a key. An overriding "none" takes an inherited value away.</summary>
    public Node? this[string key] =>
        Under(key)?.Top is { } value and not { IsMap: false, IsList: false, Text: "none" } ? value : null;

    public Node Required(string key) => this[key] ?? throw Top.Error($"'{key}' is missing");

    public IEnumerable<(Node Key, Layered Value)> Section(string key) => Under(key)?.Entries ?? [];

    public Layered Allow(params string[] keys)
    {
        foreach (var layer in layers)
            layer.Allow(keys);
        return this;
    }

    Layered? Under(string key) =>
        Maps.Select(map => map[key]).OfType<Node>().ToList() is [_, ..] found ? new Layered(found) : null;
}
