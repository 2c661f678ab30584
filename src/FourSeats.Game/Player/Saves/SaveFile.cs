namespace FourSeats.Game.Player;

/// <summary>
/// One encrypted JSON file in the data folder. It is replaced in one step or not at all, and a file that
/// cannot be read is kept under another name instead of being saved over.
/// </summary>
sealed class SaveFile(string name)
{
    public const string DamagedEnding = ".damaged";

    readonly string path = Extern.GetFilePath(name);

    // True while an unreadable file could not be moved out of the way; nothing is written over it.
    bool damagedInPlace;

    /// <summary>The content, or null when the file is missing, unreadable or not <paramref name="wellFormed"/>.</summary>
    public JsonObject? Read(Predicate<JsonObject>? wellFormed = null)
    {
        if (!File.Exists(path))
            return null;

        string cause = "it is cut short, garbled or encrypted with another key";
        try
        {
            // Zero padding reveals neither a wrong key nor a cut file, so making sense of the text is the test.
            // A garbled block decrypts to noise, which is as good as never valid UTF-8.
            string text = SaveCipher.Decrypt(File.ReadAllText(path));
            if (!text.Contains('\uFFFD') && LenientJson.Parse(text) is JsonObject content)
            {
                if (wellFormed?.Invoke(content) ?? true)
                    return content;
                cause = "a section is malformed";
            }
        }
        catch (Exception e) when (IsFileError(e))
        {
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
            return Refuse(e.Message);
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

    bool Refuse(string cause)
    {
        Debug.LogError($"Cannot save {name}: {cause}");
        return false;
    }

    bool TrySetAside()
    {
        string kept = path + DamagedEnding;
        for (int copy = 2; Path.Exists(kept); copy++)
            kept = $"{path}{DamagedEnding}-{copy}";
        try
        {
            File.Move(path, kept);
            Debug.LogWarning($"{name} was kept as {Path.GetFileName(kept)}");
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            Debug.LogError($"Cannot set {name} aside: {e.Message}");
            return false;
        }
    }
}
