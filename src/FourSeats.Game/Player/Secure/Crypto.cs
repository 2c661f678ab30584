/*
 * Turns text into AES ciphertext and back, as raw bytes or as Base64 text. The string forms wrap
 * the byte forms, and both directions take their cipher from one helper that sets the key. Nothing
 * is stored with the result, so the caller must pass the same key and vector to decrypt.
 */
using System.Security.Cryptography;
using System.Text;

namespace FourSeats.Game.Player;

/// <summary>Encrypts texts with AES in CBC mode and PKCS#7 padding.</summary>
public static class Crypto
{
    public static byte[] EncryptStringToBytes(string plain, byte[] key, byte[] iv)
    {
        ArgumentException.ThrowIfNullOrEmpty(plain);
        using var aes = Cipher(key);
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(plain), iv);
    }

    public static string EncryptString(string plain, byte[] key, byte[] iv) =>
        Convert.ToBase64String(EncryptStringToBytes(plain, key, iv));

    public static string DecryptStringFromBytes(byte[] cipher, byte[] key, byte[] iv)
    {
        // Even the shortest text encrypts to a full 16-byte block, so a ciphertext of length zero
        // cannot have come from here.
        ArgumentOutOfRangeException.ThrowIfZero(cipher.Length);
        using var aes = Cipher(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(cipher, iv));
    }

    public static string DecryptString(string base64, byte[] key, byte[] iv) =>
        DecryptStringFromBytes(Convert.FromBase64String(base64), key, iv);

    static Aes Cipher(byte[] key)
    {
        ArgumentOutOfRangeException.ThrowIfZero(key.Length);
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
