using System.Globalization;

namespace FourSeats.Game.Player;

/// <summary>
/// One encrypted JSON file in the data folder. It is replaced in one step or not at all, and a file that
/// cannot be read is kept under another name instead of being saved over.
/// </summary>
sealed class SaveFile(string name)
{
    // Even an area's file that held every item of the game at its top level would stay under a hundred
    // kilobytes. A file forty times that is no save of ours, and one of a gigabyte would take all the memory.
    const long MaxBytes = 4 << 20;

    const string SaveFailedNotice = "SAVE_FAILED";

    /// <summary>Names the folder that stands where the file must go; nothing else is wrong with the disk.</summary>
    const string FolderInTheWayNotice = "SAVE_FOLDER_IN_THE_WAY";

    readonly string path = Extern.GetFilePath(name);

    // True while an unreadable file could not be moved out of the way; nothing is written over it.
    bool damagedInPlace;

    /// <summary>The content, or null when the file is missing, unreadable or not <paramref name="wellFormed"/>.</summary>
    public JsonObject? Read(Predicate<JsonObject>? wellFormed = null)
    {
        if (Directory.Exists(path))
        {
            // Somebody else's folder, which is not ours to move. Every save fails, and says why.
            Debug.LogError($"Cannot read {name}: {FolderInTheWay}");
            return null;
        }
        if (!File.Exists(path))
            return null;

        string cause;
        try
        {
            if (Parse(wellFormed, out cause) is { } content)
                return content;
        }
        catch (Exception e)
        {
            // Whatever stops the reading, the file is kept for whoever wants to look into it.
            cause = e.Message;
        }

        Debug.LogError($"Cannot read {name}: {cause}");
        damagedInPlace = !TrySetAside();
        return null;
    }

    /// <summary>False, after a line in the log, when the file on disk stays as it was.</summary>
    public bool Write(JsonObject content)
    {
        damagedInPlace = damagedInPlace && File.Exists(path) && !TrySetAside();
        if (damagedInPlace)
            return Refuse("an unreadable file is in the way");

        string text = SaveCipher.Encrypt(content.JsonText());
        if (text.Length == 0)
            return Refuse("encryption failed");
        try
        {
            AtomicFile.Write(path, text);
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            return Directory.Exists(path) ? Refuse(FolderInTheWay, FolderInTheWayNotice) : Refuse(e.Message);
        }
    }

    public void Delete()
    {
        try
        {
            Extern.DeleteFile(path);
        }
        catch (Exception e) when (IsFileError(e))
        {
            Debug.LogError($"Cannot delete {name}: {e.Message}");
        }
    }

    public static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

    // Null, and why, when the file cannot be used.
    JsonObject? Parse(Predicate<JsonObject>? wellFormed, out string cause)
    {
        using var stream = File.OpenRead(path);
        cause = "it is far larger than any save";
        if (stream.Length > MaxBytes)
            return null;
        using var reader = new StreamReader(stream);
        // Zero padding reveals neither a wrong key nor a cut file, so making sense of the text is the test.
        // A garbled block decrypts to noise, which is as good as never valid UTF-8.
        string text = SaveCipher.Decrypt(reader.ReadToEnd());
        cause = "it is cut short, garbled or encrypted with another key";
        if (text.Contains('\uFFFD') || LenientJson.Parse(text) is not JsonObject content)
            return null;
        cause = "a section is malformed";
        return wellFormed?.Invoke(content) ?? true ? content : null;
    }

    const string FolderInTheWay = "a folder is in its place";

    bool Refuse(string cause, string notice = SaveFailedNotice)
    {
        Debug.LogError($"Cannot save {name}: {cause}");
        TellThePlayer(World.Current, notice, path);
        return false;
    }

    // Once a run: a player who keeps playing unwarned would lose all of it.
    static void TellThePlayer(World world, string notice, string path)
    {
        var told = world.State<Told>();
        if (told.Done)
            return;
        told.Done = true;
        // Not in the middle of whatever was saving, which may be building the very objects that a box needs.
        world.Post(() =>
            GameExtern.Instance.OkBox(
                string.Format(
                    CultureInfo.InvariantCulture,
                    BuiltInTable.Load("Data/Notices").InDeviceLanguage(notice),
                    path
                )
            )
        );
    }

    bool TrySetAside()
    {
        try
        {
            Debug.LogWarning($"{name} was kept as {Path.GetFileName(AtomicFile.SetAside(path))}");
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            Debug.LogError($"Cannot set {name} aside: {e.Message}");
            return false;
        }
    }

    sealed class Told
    {
        public bool Done { get; set; }
    }
}
