using System.Globalization;

namespace FourSeats.Game.Player;

/// <summary>
/// One encrypted JSON file in the data folder. It is replaced in one step or not at all, and a file that
/// cannot be read is kept under another name instead of being saved over.
/// </summary>
/// <param name="keepsUnknownMembers">
/// Whether a write keeps the members of the file as read that it does not write itself, such as those of a
/// newer version of the game.
/// </param>
sealed class SaveFile(string name, bool keepsUnknownMembers = true)
{
    // Even an area's file that held every item of the game at its top level would stay under a hundred
    // kilobytes. A file forty times that is no save of ours, and one of a gigabyte would take all the memory.
    const long MaxBytes = 4 << 20;

    const string SaveFailedNotice = "SAVE_FAILED";

    /// <summary>Names the folder that stands where the file must go; nothing else is wrong with the disk.</summary>
    const string FolderInTheWayNotice = "SAVE_FOLDER_IN_THE_WAY";

    /// <summary>Names the file that could not be opened, and why.</summary>
    const string UnopenedNotice = "SAVE_CANNOT_OPEN";

    /// <summary>Names the file that could not be read, and the name it was kept under.</summary>
    const string SetAsideNotice = "SAVE_SET_ASIDE";

    /// <summary>Names what could not be read of a file, and the name that the file was copied to.</summary>
    const string PartSetAsideNotice = "SAVE_PART_SET_ASIDE";

    const string FolderInTheWay = "a folder is in its place";

    readonly string path = Extern.GetFilePath(name);

    // True while an unreadable file could not be moved out of the way; nothing is written over it.
    bool damagedInPlace;

    // Why the file could not be opened, which says nothing of its content: it is left alone for the run.
    string? unopened;

    // The content as last read, whose members that the game does not know go into every write.
    JsonObject? read;

    /// <summary>The content, or null when the file is missing, unreadable or not <paramref name="wellFormed"/>.</summary>
    public JsonObject? Read(Predicate<JsonObject>? wellFormed = null)
    {
        read = null;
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
                return read = content;
        }
        catch (Exception e) when (IsFileError(e))
        {
            // Permission or the disk: the progress in the file may be whole, and is not the game's to replace.
            unopened = e.Message;
            Debug.LogError($"Cannot open {name}, which is left as it is and not saved over: {e.Message}");
            TellThePlayer(UnopenedNotice, path, CauseForThePlayer(e));
            return null;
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

    /// <summary>
    /// Copies the file as it is to a name of its own, for a reader that could use only part of it, and tells
    /// the player <paramref name="what"/> was lost. False, and nothing is saved over the file, when no copy
    /// could be made.
    /// </summary>
    public bool KeepCopy(string what)
    {
        try
        {
            string kept = AtomicFile.KeepCopy(path);
            Debug.LogWarning(
                $"Cannot read the {what} in {name}; the file was kept as {Path.GetFileName(kept)}"
            );
            TellThePlayer(PartSetAsideNotice, what, kept);
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            Debug.LogError($"Cannot keep a copy of {name}: {e.Message}");
            damagedInPlace = true;
            return false;
        }
    }

    /// <summary>False, after a line in the log, when the file on disk stays as it was.</summary>
    public bool Write(JsonObject content)
    {
        if (unopened is not null)
            // The player heard of it when it was read.
            return Refuse($"it could not be opened ({unopened}), and is left as it is", notice: null);
        damagedInPlace = damagedInPlace && File.Exists(path) && !TrySetAside();
        if (damagedInPlace)
            return Refuse("an unreadable file is in the way");

        if (keepsUnknownMembers)
            foreach (var (key, value) in read ?? [])
                content.TryAdd(key, value?.DeepClone());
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
            read = null;
        }
        catch (Exception e) when (IsFileError(e))
        {
            Debug.LogError($"Cannot delete {name}: {e.Message}");
        }
    }

    /// <summary>Why a file could not be opened, in words that do not name it again, as the notice already does.</summary>
    static string CauseForThePlayer(Exception e) =>
        e is UnauthorizedAccessException ? "The game is not allowed to open it." : e.Message;

    public static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

    // Null, and why, when the file cannot be used.
    JsonObject? Parse(Predicate<JsonObject>? wellFormed, out string cause)
    {
        using var stream = World.Current.OpenRead(path);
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

    bool Refuse(string cause, string? notice = SaveFailedNotice)
    {
        Debug.LogError($"Cannot save {name}: {cause}");
        if (notice is not null)
            TellThePlayer(notice, path);
        return false;
    }

    // Each thing once a run: a player who keeps playing unwarned would lose all of it.
    static void TellThePlayer(string notice, params object[] details)
    {
        var world = World.Current;
        string text = string.Format(
            CultureInfo.InvariantCulture,
            BuiltInTable.Load("Data/Notices").InDeviceLanguage(notice),
            details
        );
        if (!world.State<Told>().Texts.Add(text))
            return;
        // Not in the middle of whatever was saving, which may be building the very objects that a box needs.
        world.Post(() => GameExtern.Instance.OkBox(text));
    }

    bool TrySetAside()
    {
        try
        {
            string kept = AtomicFile.SetAside(path);
            Debug.LogWarning($"{name} was kept as {Path.GetFileName(kept)}");
            TellThePlayer(SetAsideNotice, path, kept);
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
        public HashSet<string> Texts { get; } = [];
    }
}
