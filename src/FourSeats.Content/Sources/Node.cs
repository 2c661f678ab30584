using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace FourSeats.Content.Sources;

/// <summary>A YAML value that knows where it was written. Reading it as the wrong kind is a content error.</summary>
public sealed class Node(string file, YamlNode yaml)
{
    public string File => file;

    public int Line => (int)yaml.Start.Line;

    public bool IsMap => yaml is YamlMappingNode;

    public bool IsList => yaml is YamlSequenceNode;

    public bool IsQuoted => yaml is YamlScalarNode { Style: not ScalarStyle.Plain };

    public string Text => (yaml as YamlScalarNode)?.Value ?? throw Error("expected a single value");

    public float Number =>
        float.TryParse(Text, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error($"expected a number, not '{Text}'");

    public int Integer =>
        int.TryParse(Text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error($"expected a whole number, not '{Text}'");

    public bool Flag =>
        bool.TryParse(Text, out var value) ? value : throw Error($"expected true or false, not '{Text}'");

    /// <summary>The items of a list; any other value counts as a list of one.</summary>
    public IReadOnlyList<Node> Items =>
        yaml is YamlSequenceNode list ? [.. list.Select(item => new Node(file, item))] : [this];

    /// <summary>The entries of a map, in the order written.</summary>
    public IReadOnlyList<(Node Key, Node Value)> Entries =>
        [.. Map.Select(entry => (new Node(file, entry.Key), new Node(file, entry.Value)))];

    YamlMappingNode Map => yaml as YamlMappingNode ?? throw Error("expected a map of 'key: value'");

    /// <summary>The value under a key, or null when the map has none.</summary>
    public Node? this[string key] =>
        Map.Children.TryGetValue(new YamlScalarNode(key), out var value) ? new Node(file, value) : null;

    public static Node Load(string file) => Parse(file, System.IO.File.ReadAllText(file));

    public static Node Parse(string file, string text)
    {
        var stream = new YamlStream();
        var parser = new Parser(new StringReader(text));
        try
        {
            stream.Load(parser);
        }
        catch (YamlException e)
        {
            throw new ContentException(file, (int)e.Start.Line, e.Message);
        }
        catch (InvalidOperationException)
        {
            throw new ContentException(file, (int)(parser.Current?.End.Line ?? 1), "a bracket is not closed");
        }
        return new Node(
            file,
            stream.Documents.Count > 0 ? stream.Documents[0].RootNode : new YamlMappingNode()
        );
    }

    /// <summary>This value as the only entry of a map, for keys that have a short form.</summary>
    public Node Under(string key) => new(file, new YamlMappingNode { { key, yaml } });

    public Node Required(string key) => this[key] ?? throw Error($"'{key}' is missing");

    /// <summary>Refuses any other key, so that a misspelt one is not silently ignored.</summary>
    public Node Allow(params string[] keys)
    {
        foreach (var (key, _) in Entries)
        {
            if (!keys.Contains(key.Text))
                throw key.Error($"unknown key '{key.Text}' (expected {string.Join(", ", keys)})");
        }
        return this;
    }

    /// <summary>A member of an enumeration, ignoring case and hyphens ("top-left" is TopLeft).</summary>
    public T Choice<T>()
        where T : struct, Enum =>
        Enum.TryParse<T>(Text.Replace("-", ""), ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value
            : throw Error($"expected one of {string.Join(", ", Enum.GetNames<T>())}, not '{Text}'");

    public float[] Numbers(int least, int most)
    {
        var numbers = Items.Select(item => item.Number).ToArray();
        return numbers.Length >= least && numbers.Length <= most
            ? numbers
            : throw Error(
                least == most ? $"expected {least} numbers" : $"expected {least} to {most} numbers"
            );
    }

    public ContentException Error(string reason) => new(file, Line, reason);
}
