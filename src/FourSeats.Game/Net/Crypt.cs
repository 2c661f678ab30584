/*
 * Encrypts and decrypts text with a key and vector that are either passed in or kept in the
 * current world's state. Both directions check the lengths first and then share Transform, which
 * needs whole 32-byte blocks: Encrypt pads the text for it, and Decrypt removes the padding
 * afterwards. The hash and Base64 helpers do not use the stored pair.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace FourSeats.Game.Net;

/// <summary>The cipher of the save files (Rijndael, 256-bit block, CBC, zero padding), SHA-1 and Base64.</summary>
public static class Crypt
{
    const int BlockBytes = 32;

    public static string szKey => Stored.Key;

    public static string szIv => Stored.Iv;

    static StoredKeys Stored => World.Current.State<StoredKeys>();

    public static void SetKey(string key) => Stored.Key = key;

    public static void SetIv(string iv) => Stored.Iv = iv;

    /// <summary>Base64 of the encrypted text; empty when the key or vector is unusable.</summary>
    public static string EncryptRJ256FromKey(string plain, string key, string iv)
    {
        if (Unusable(key, iv) is not { } problem)
            return Encrypt(plain, key, iv);
        Debug.Log("EncryptRJ256 Error : " + problem);
        return "";
    }

    /// <summary>The plain text; empty when it cannot be decrypted. A wrong key gives noise, not a failure.</summary>
    public static string DecryptRJ256FromKey(string base64, string key, string iv) =>
        Decrypt(base64, key, iv) ?? "";

    /// <summary>
    /// An unusable stored pair gives null without a log entry, unlike the FromKey version, which
    /// logs the reason and returns empty text.
    /// </summary>
    public static string? EncryptRJ256(string plain) =>
        Unusable(szKey, szIv) is null ? Encrypt(plain, szKey, szIv) : null;

    public static string? DecryptRJ256(string base64) => Decrypt(base64, szKey, szIv);

    public static string SHA1_HASH(string text) => SHA1_HASH(Encoding.UTF8.GetBytes(text));

    [SuppressMessage(
        "Security",
        "CA5350",
        Justification = "The servers' formats fix SHA-1 as their checksum."
    )]
    public static string SHA1_HASH(ReadOnlySpan<byte> bytes) =>
        Convert.ToHexStringLower(SHA1.HashData(bytes));

    public static string EncodeTo64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string DecodeFrom64(string base64) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(base64));

    /// <summary>The decoded bytes, or null when the text is not Base64.</summary>
    public static byte[]? TryFrom64(string base64)
    {
        // Base64 packs three bytes into four characters, so a buffer as long as the text is large
        // enough. For 32 bytes, which take 44 characters, the slice drops the last 12.
        byte[] bytes = new byte[base64.Length];
        return Convert.TryFromBase64String(base64, bytes, out int length) ? bytes[..length] : null;
    }

    /// <summary>
    /// Answers the reason, or null when both fit. Lengths count UTF-8 bytes, so a non-ASCII
    /// character takes more than one.
    /// </summary>
    static string? Unusable(string key, string iv) =>
        Encoding.UTF8.GetByteCount(key) is not (16 or 24 or 32) ? "the key must be 16, 24 or 32 bytes long"
        : Encoding.UTF8.GetByteCount(iv) != BlockBytes ? $"the vector must be {BlockBytes} bytes long"
        : null;

    static string Encrypt(string plain, string key, string iv)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(plain);
        // Rounds up to whole blocks, the added bytes being zero: 33 bytes become 64, 32 stay 32,
        // and empty text stays empty.
        Array.Resize(ref bytes, (bytes.Length + BlockBytes - 1) / BlockBytes * BlockBytes);
        return Convert.ToBase64String(Transform(encrypt: true, bytes, key, iv));
    }

    /// <summary>
    /// A partial last block gives null before it reaches the cipher. NUL characters are removed
    /// throughout the text, not only at its end.
    /// </summary>
    static string? Decrypt(string base64, string key, string iv) =>
        Unusable(key, iv) is null && TryFrom64(base64) is { } bytes && bytes.Length % BlockBytes == 0
            ? Encoding.UTF8.GetString(Transform(encrypt: false, bytes, key, iv)).Replace("\0", "")
            : null;

    static byte[] Transform(bool encrypt, byte[] input, string key, string iv)
    {
        // The engine takes its block size in bits, here 256. AES fixes the block at 128 bits, so
        // an AES class cannot replace it.
        var cipher = new CbcBlockCipher(new RijndaelEngine(BlockBytes * 8));
        cipher.Init(
            encrypt,
            new ParametersWithIV(new KeyParameter(Encoding.UTF8.GetBytes(key)), Encoding.UTF8.GetBytes(iv))
        );
        byte[] output = new byte[input.Length];
        // CBC chains each block to the ciphertext before it, so one cipher object must take the
        // blocks in order.
        for (int offset = 0; offset < input.Length; offset += BlockBytes)
            cipher.ProcessBlock(input, offset, output, offset);
        return output;
    }

    sealed class StoredKeys
    {
        public string Key { get; set; } = "";
        public string Iv { get; set; } = "";
    }
}
