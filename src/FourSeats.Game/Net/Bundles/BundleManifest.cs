using System.IO.Compression;
using System.Security.Cryptography;

namespace FourSeats.Game.Net;

/// <summary>
/// The bundles that the content server offers. It arrives as a zip with the one entry "AssetBundleManifest":
/// {file name: {"hash": <see cref="HashOf"/> the file, "dependencies": [file names]}}.
/// </summary>
sealed class BundleManifest
{
    public const int HashDigits = 32;

    const string EntryName = "AssetBundleManifest";

    readonly JsonObject bundles;

    BundleManifest(JsonObject bundles) => this.bundles = bundles;

    /// <summary>A bundle's version: the first 128 bits of its SHA-256, in lower-case hexadecimal.</summary>
    public static string HashOf(ReadOnlySpan<byte> bundle) =>
        Convert.ToHexStringLower(SHA256.HashData(bundle))[..HashDigits];

    /// <exception cref="InvalidDataException">It is garbled, or names a file that is not safe to store.</exception>
    public static BundleManifest Read(ReadOnlyMemory<byte> zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip.ToArray()));
        if (archive.GetEntry(EntryName) is { Length: <= HttpCall.MaxReplyBytes } entry)
        {
            using var reader = new StreamReader(entry.Open());
            if (LenientJson.Parse(reader.ReadToEnd()) is JsonObject bundles && bundles.All(IsSafe))
                return new BundleManifest(bundles);
        }
        throw new InvalidDataException("The bundle manifest is malformed.");
    }

    /// <summary>Null for a bundle that is not listed.</summary>
    public string? Hash(string bundle) => bundles[bundle]?.Text("hash");

    public IEnumerable<string> Dependencies(string bundle) =>
        bundles[bundle].At("dependencies").Elements().Select(name => name.AsText());

    // Name and hash both become part of a path in the cache.
    static bool IsSafe(KeyValuePair<string, JsonNode?> bundle) =>
        bundle.Key.IsPlainFileName(LoadMyAssetBundle.BundleSuffix)
        && bundle.Value.Text("hash") is { Length: HashDigits } hash
        && hash.All(char.IsAsciiHexDigitLower);
}
