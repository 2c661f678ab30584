using System.Collections.Frozen;

namespace FourSeats.Game.Net;

/// <summary>Keeps credentials out of the log; every request and reply passes through here on its way there.</summary>
public static class LogMask
{
    const string Mask = "***";

    static readonly FrozenSet<string> Secrets = FrozenSet.Create(
        StringComparer.OrdinalIgnoreCase,
        "session_key",
        "signed_key",
        "encrypt_key",
        "loginToken",
        "guid",
        "token",
        "deviceToken",
        "personIdToken"
    );

    /// <summary>The node's JSON text with the value of every credential hidden, at any depth.</summary>
    public static string Masked(this JsonNode? node) => Copy(node).JsonText();

    /// <summary>A field's value, unless the field is a credential.</summary>
    public static string Hide(string key, string value) => Secrets.Contains(key) ? Mask : value;

    static JsonNode? Copy(JsonNode? node) =>
        node switch
        {
            JsonObject members => new JsonObject(
                members.Select(m =>
                    KeyValuePair.Create(m.Key, Secrets.Contains(m.Key) ? Mask : Copy(m.Value))
                )
            ),
            JsonArray elements => new JsonArray([.. elements.Select(Copy)]),
            _ => node?.DeepClone(),
        };
}
