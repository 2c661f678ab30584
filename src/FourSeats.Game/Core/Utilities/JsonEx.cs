namespace FourSeats.Game.Core;

/// <summary>Turns a map of texts into a JSON object and back.</summary>
public static class JsonEx
{
    /// <summary>The empty text for a map that is missing or empty.</summary>
    public static string Write(IReadOnlyDictionary<string, string>? map) =>
        map is null or { Count: 0 }
            ? ""
            : new JsonObject(
                map.Select(pair => KeyValuePair.Create<string, JsonNode?>(pair.Key, pair.Value))
            ).JsonText();

    public static Dictionary<string, string> Read(string text) =>
        LenientJson.Parse(text).Members().ToDictionary(member => member.Key, member => member.Value.AsText());
}
