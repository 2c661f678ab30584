using System.Text;
using MongoDB.Bson;
using MongoDB.Bson.IO;

namespace FourSeats.Game.Net;

/// <summary>One entry of the content server's index: a Base64 table or a zip archive.</summary>
/// <param name="Id">The file's name in the data folder.</param>
/// <param name="Hash">SHA-1 of an archive's bytes, or of a table's decoded bytes.</param>
/// <param name="Source">The file's path on the server, with a leading slash.</param>
sealed record StaticFile(string Id, string Hash, string Source)
{
    const string TableEnding = ".txt";
    const string ArchiveEnding = ".zip";

    public string Name => Id.Replace(TableEnding, "");

    public string LocalPath => Extern.GetFilePath(Id);

    public bool IsForOtherLanguage =>
        Name.Contains("Language") && !Name.Contains("english") && !Name.Contains(OwnLanguage);

    static string OwnLanguage => Config.Instance.m_Language.Name().ToLowerInvariant();

    // The saves lie in the same folder; none of them has either ending.
    bool IsSafe => (Id.IsPlainFileName(TableEnding) || Id.IsPlainFileName(ArchiveEnding)) && Source != "";

    /// <summary>The entries of an index, or null when it is garbled or any of them is unsafe.</summary>
    public static List<StaticFile>? ReadIndex(string base64)
    {
        List<StaticFile> files = [];
        try
        {
            // Read flat: a reader that follows nested documents could be led to the end of the stack.
            using var buffer = new ByteArrayBuffer(Convert.FromBase64String(base64));
            using var stream = new ByteBufferStream(buffer);
            using var reader = new BsonBinaryReader(stream);
            reader.ReadStartDocument();
            while (reader.ReadBsonType() != BsonType.EndOfDocument)
            {
                reader.SkipName();
                files.Add(Read(reader));
            }
            reader.ReadEndDocument();
        }
        catch (Exception e)
        {
            // The reader has no one exception for bad input.
            Debug.LogError($"The static-data index is garbled: {e.Message}");
            return null;
        }
        return files.TrueForAll(file => file.IsSafe) ? files : null;
    }

    public bool IsUpToDate()
    {
        try
        {
            return Matches(File.ReadAllBytes(LocalPath));
        }
        catch (Exception e) when (SaveFile.IsFileError(e))
        {
            return false;
        }
    }

    /// <summary>Replaces the local file, unless the download is not what the index promised.</summary>
    public bool TryStore(ReadOnlySpan<byte> download)
    {
        if (!Matches(download))
            return false;
        try
        {
            AtomicFile.Write(LocalPath, download);
            return true;
        }
        catch (Exception e) when (SaveFile.IsFileError(e))
        {
            Debug.LogError($"Cannot store {Id}: {e.Message}");
            return false;
        }
    }

    static StaticFile Read(BsonBinaryReader reader)
    {
        Dictionary<string, string> fields = [];
        reader.ReadStartDocument();
        while (reader.ReadBsonType() != BsonType.EndOfDocument)
        {
            string name = reader.ReadName();
            if (reader.CurrentBsonType == BsonType.String)
                fields[name] = reader.ReadString();
            else
                reader.SkipValue();
        }
        reader.ReadEndDocument();
        return new StaticFile(fields["id"], fields["hash"], fields["source"]);
    }

    bool Matches(ReadOnlySpan<byte> file) =>
        Id.EndsWith(ArchiveEnding, StringComparison.Ordinal)
            ? Crypt.SHA1_HASH(file) == Hash
            : Crypt.TryFrom64(Encoding.UTF8.GetString(file)) is { } table && Crypt.SHA1_HASH(table) == Hash;
}
