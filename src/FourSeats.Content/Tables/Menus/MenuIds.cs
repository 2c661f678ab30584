using System.Text.RegularExpressions;
using FourSeats.Content.Sources;

namespace FourSeats.Content.Tables;

/// <summary>The ids of one menu. They are written plain, and a variant's get their suffix here.</summary>
sealed partial class MenuIds(string suffix)
{
    readonly Dictionary<string, MenuItem> items = [];

    /// <summary>Reads the key of a new item of one kind.</summary>
    public string New(Node key, string prefix) =>
        AnyId().Match(key.Text).Value == key.Text && key.Text.StartsWith(prefix, StringComparison.Ordinal)
            ? key.Text + suffix
            : throw key.Error($"expected an id such as {prefix}4001, not '{key.Text}'");

    /// <summary>Makes items known and answers them in the order of their enumeration.</summary>
    public List<T> Define<T>(IEnumerable<T> section)
        where T : MenuItem
    {
        List<T> sorted = [.. ItemEnumerations.InOrder(section, item => item.Id)];
        foreach (var item in sorted)
            items[item.Id] = item;
        return sorted;
    }

    public T Find<T>(Node reference)
        where T : MenuItem =>
        items.GetValueOrDefault(reference.Text + suffix) as T
        ?? throw reference.Error(
            $"{reference.Text} is not on this menu, or not the kind of item wanted here"
        );

    public List<Ingredient> Ingredients(Node list) => [.. list.Items.Select(Find<Ingredient>)];

    /// <summary>The name of an object or picture, with the suffix after each id in it.</summary>
    public string Name(Node name) => AnyId().Replace(name.Text, id => id.Value + suffix);

    /// <summary>The item that an object's name stands for ("UI_S_4003"), if it names one.</summary>
    public static string? IdIn(string name, string suffix) =>
        AnyId().Match(name) is { Success: true } id ? id.Value + suffix : null;

    /// <summary>B_0000 is the name of every bare product, in variants too.</summary>
    [GeneratedRegex(@"(?<![A-Z])(?:BP|[SBGMTI])_[1-9]\d{3,5}")]
    private static partial Regex AnyId();
}
