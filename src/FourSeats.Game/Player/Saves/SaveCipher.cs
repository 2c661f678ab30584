using System.Text;

namespace FourSeats.Game.Player;

/// <summary>The envelope of every save file, under the settings <c>SaveKey</c> and <c>SaveIv</c>.</summary>
public static class SaveCipher
{
    const int KeyLength = 16;
    const int IvLength = 32;

    /// <summary>
    /// What is wrong with the two settings, or null. Start-up must stop on an answer: with such a pair no
    /// save could be read or written.
    /// </summary>
    public static string? Validate(string key, string iv) =>
        Check("SaveKey", key, KeyLength) ?? Check("SaveIv", iv, IvLength);

    internal static string Encrypt(string json) =>
        Crypt.EncryptRJ256FromKey(json, Extern.SAVE_KEY, Extern.SAVE_IV);

    internal static string Decrypt(string text) =>
        Crypt.DecryptRJ256FromKey(text, Extern.SAVE_KEY, Extern.SAVE_IV);

    static string? Check(string setting, string value, int length) =>
        !Ascii.IsValid(value) ? $"The setting {setting} must hold ASCII characters only."
        : value.Length != length
            ? $"The setting {setting} must be {length} characters long, but has {value.Length}."
        : null;
}
