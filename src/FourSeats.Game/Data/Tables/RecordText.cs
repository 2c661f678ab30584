using System.Collections;

namespace FourSeats.Game.Data;

/// <summary>Writes a record as one line of JSON for the log: scalars as text, empty lists left out.</summary>
static class RecordText
{
    public static string Of(params ReadOnlySpan<(string Key, object? Value)> fields)
    {
        JsonObject json = [];
        foreach (var (key, value) in fields)
            if (value is not (null or IList { Count: 0 }))
                json[key] = ToNode(value);
        return json.ToJsonString();
    }

    static JsonNode ToNode(object? value) =>
        value switch
        {
            IDictionary map => new JsonObject(
                map.Keys.Cast<object>()
                    .Select(key => new KeyValuePair<string, JsonNode?>($"{key}", ToNode(map[key])))
            ),
            IList list => new JsonArray([.. list.Cast<object>().Select(ToNode)]),
            _ => JsonValue.Create(FormattableString.Invariant($"{value}")),
        };
}
