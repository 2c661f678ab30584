using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace FourSeats.Game.Net;

/// <summary>
/// Reads JSON that somebody else wrote. A value that is missing or of the wrong kind reads as 0, false or
/// nothing, and a number may arrive as a string.
/// </summary>
public static class LenientJson
{
    static readonly JsonDocumentOptions ReadOptions = new() { AllowDuplicateProperties = false };
    static readonly JsonSerializerOptions WriteOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The parsed text, or null when it is not JSON.</summary>
    public static JsonNode? Parse(string text)
    {
        try
        {
            var node = JsonNode.Parse(text, documentOptions: ReadOptions);
            // Nodes decode lazily; a broken escape must fail here and not in whoever reads it later.
            Decode(node);
            return node;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Compact JSON text, escaped no more than the standard asks.</summary>
    public static string JsonText(this JsonNode? node) => node?.ToJsonString(WriteOptions) ?? "null";

    public static JsonNode? At(this JsonNode? node, string key) => (node as JsonObject)?[key];

    public static JsonNode? At(this JsonNode? node, int index) =>
        node is JsonArray array && index < array.Count ? array[index] : null;

    public static IEnumerable<JsonNode?> Elements(this JsonNode? node) => node as JsonArray ?? [];

    public static IEnumerable<KeyValuePair<string, JsonNode?>> Members(this JsonNode? node) =>
        node as JsonObject ?? [];

    public static string AsText(this JsonNode? node) =>
        node is not JsonValue value ? ""
        : value.TryGetValue(out string? text) ? text
        : value.JsonText();

    public static bool TryInt(this JsonNode? node, out int number) =>
        int.TryParse(node.AsText(), NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    public static int AsInt(this JsonNode? node) => node.TryInt(out int number) ? number : 0;

    public static bool AsBool(this JsonNode? node) =>
        bool.TryParse(node.AsText(), out bool flag) ? flag : node.AsInt() != 0;

    public static string Text(this JsonNode? node, string key) => node.At(key).AsText();

    public static int Int(this JsonNode? node, string key) => node.At(key).AsInt();

    public static bool Bool(this JsonNode? node, string key) => node.At(key).AsBool();

    /// <summary>A number as files and requests hold it.</summary>
    public static string Digits(this int number) => number.ToString(CultureInfo.InvariantCulture);

    static void Decode(JsonNode? node)
    {
        _ = node.AsText();
        foreach (var child in node.Elements().Concat(node.Members().Select(member => member.Value)))
            Decode(child);
    }
}
