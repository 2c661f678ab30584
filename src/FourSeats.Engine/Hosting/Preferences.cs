using System.Globalization;
using System.Text.Json;

namespace FourSeats.Engine;

/// <summary>Small values by key, kept in one file that is written at every change.</summary>
public sealed class Preferences(string path, ILog log, Func<string, Stream> openRead)
{
    // Small values only: a file of this size is none of ours, and is not read whole.
    const long MaxBytes = 16 << 20;

    // True when the file could not be opened, which is no sign of damage: it stays as it is for this run.
    bool unopened;

    Dictionary<string, string> Values => field ??= Read();

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        Values[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    public void DeleteAll()
    {
        Values.Clear();
        Save();
    }

    // What cannot be read is kept aside, so that the next change does not save over it.
    Dictionary<string, string> Read()
    {
        if (!File.Exists(path))
            return [];
        string cause;
        try
        {
            using var stream = openRead(path);
            cause = "the file is far too large";
            if (stream.Length <= MaxBytes)
            {
                cause = "the file is not an object of texts";
                if (JsonSerializer.Deserialize(stream, PackJson.Default.Strings) is { } values)
                    return values;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(
                LogLevel.Error,
                $"The preferences cannot be opened, and are not saved over: {e.Message}"
            );
            unopened = true;
            return [];
        }
        catch (Exception e)
        {
            cause = e.Message;
        }
        log.Write(LogLevel.Warning, $"The preferences cannot be read: {cause}");
        try
        {
            log.Write(LogLevel.Warning, $"They were kept as {Path.GetFileName(AtomicFile.SetAside(path))}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"The preferences cannot be set aside: {e.Message}");
        }
        return [];
    }

    void Save()
    {
        if (unopened)
            return;
        try
        {
            AtomicFile.Write(path, JsonSerializer.Serialize(Values, PackJson.Default.Strings));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"The preferences cannot be written: {e.Message}");
        }
    }
}
