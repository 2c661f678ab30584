using System.Security.Cryptography;
using System.Text;

namespace FourSeats.Game.Player;

/// <summary>A key and vector made on this device and kept in a file that only its owner can read.</summary>
sealed class DeviceKey
{
    public const string FileName = "keystore.json";

    const string KEY_CRYPT_KEY = "KEY_CRYPT_KEY";
    const string KEY_CRYPT_IV = "KEY_CRYPT_IV";
    const int KeyBytes = 32;
    const int IvBytes = 16;

    public DeviceKey()
    {
        string path = Extern.GetFilePath(FileName);
        if (!File.Exists(path))
            Create(path);
        var stored = LenientJson.Parse(File.ReadAllText(path));
        KEY = Crypt.TryFrom64(stored.Text(KEY_CRYPT_KEY)) ?? [];
        IV = Crypt.TryFrom64(stored.Text(KEY_CRYPT_IV)) ?? [];
        // A new pair would silently turn every stored value into noise.
        if (KEY.Length != KeyBytes || IV.Length != IvBytes)
            throw new CryptographicException($"{FileName} is damaged.");
    }

    public byte[] KEY { get; }
    public byte[] IV { get; }

    static void Create(string path)
    {
        var pair = new JsonObject
        {
            [KEY_CRYPT_KEY] = Convert.ToBase64String(RandomNumberGenerator.GetBytes(KeyBytes)),
            [KEY_CRYPT_IV] = Convert.ToBase64String(RandomNumberGenerator.GetBytes(IvBytes)),
        };
        AtomicFile.Write(path, Encoding.UTF8.GetBytes(pair.JsonText()), ownerOnly: true);
    }
}
