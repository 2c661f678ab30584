/*
 * Keeps preferences as Base64 ciphertext under plain key names, with integers as encrypted decimal
 * text. Writes go through SetString and reads through GetString, which agree that an empty value
 * is stored as it is.
 */
using System.Security.Cryptography;

namespace FourSeats.Game.Player;

/// <summary>Player preferences whose values are encrypted under this device's own key.</summary>
public static class SecurePlayerPrefs
{
    static DeviceKey Key => World.Current.State<DeviceKey>();

    static Preferences Store => World.Current.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>
    /// Crypto refuses empty text, so an empty value skips encryption, and GetString returns it
    /// without decrypting.
    /// </summary>
    public static void SetString(string key, string value) =>
        Store.SetString(key, value == "" ? "" : Crypto.EncryptString(value, Key.KEY, Key.IV));

    /// <exception cref="CryptographicException">The stored value is damaged.</exception>
    public static string GetString(string key, string fallback = "") =>
        !HasKey(key) ? fallback
        : Store.GetString(key) is { Length: > 0 } stored ? Crypto.DecryptString(stored, Key.KEY, Key.IV)
        : "";

    public static void SetInt(string key, int value) => SetString(key, value.Digits());

    public static int GetInt(string key, int fallback = 0)
    {
        // The raw value is checked before decrypting, so a stored empty text gives the fallback
        // instead of a parse error.
        string text = Store.GetString(key);
        if (text == "")
            return fallback;
        try
        {
            // Reusing the variable decides what the log shows: the decrypted text if parsing
            // fails, the stored ciphertext if decryption fails.
            text = GetString(key);
            return text.ToInt();
        }
        catch (Exception e) when (e is FormatException or OverflowException or CryptographicException)
        {
            Debug.LogError($"cannot parse int from string!!!!:[{text}]");
            return fallback;
        }
    }
}
