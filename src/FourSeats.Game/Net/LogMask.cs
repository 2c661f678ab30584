using System.Text.RegularExpressions;

namespace FourSeats.Game.Net;

/// <summary>Keeps credentials out of the log; every request and reply passes through here on its way there.</summary>
public static partial class LogMask
{
    const string Mask = "***";

    // Parts of a field's name that say its value is a secret, wherever they stand in it.
    static readonly string[] SecretParts =
    [
        "password",
        "passwd",
        "passphrase",
        "secret",
        "token",
        "session",
        "credential",
        "auth",
        "cookie",
        "private",
        "guid",
    ];

    /// <summary>The node's JSON text with the value of every credential hidden, at any depth.</summary>
    public static string Masked(this JsonNode? node) => Copy(node).JsonText();

    /// <summary>A field's value, unless the field is a credential.</summary>
    public static string Hide(string key, string value) => IsSecret(key) ? Mask : value;

    // Whether a field's name says that it holds a secret: session_key, apiKey, user-password, PIN…
    static bool IsSecret(string name) =>
        SecretParts.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase))
        || NonWord().Split(WordStart().Replace(name, " ").ToLowerInvariant()).Any(IsSecretWord);

    // Short ones only as a word of their own, "pin" but not "spin"; a key may end one, as in "apikey".
    static bool IsSecretWord(string word) =>
        word is "pwd" or "pin"
        || word.EndsWith("key", StringComparison.Ordinal)
        || word.EndsWith("keys", StringComparison.Ordinal);

    static JsonNode? Copy(JsonNode? node) =>
        node switch
        {
            JsonObject members => new JsonObject(
                members.Select(m => KeyValuePair.Create(m.Key, IsSecret(m.Key) ? Mask : Copy(m.Value)))
            ),
            JsonArray elements => new JsonArray([.. elements.Select(Copy)]),
            _ => node?.DeepClone(),
        };

    // Where a capital follows a small letter or a digit, as in "apiKey".
    [GeneratedRegex("(?<=[a-z0-9])(?=[A-Z])")]
    private static partial Regex WordStart();

    [GeneratedRegex("[^a-z0-9]+")]
    private static partial Regex NonWord();
}
