using System.Globalization;
using System.Text.Json;

namespace FourSeats.Engine;

/// <summary>Small values by key, kept in one file that is written at every change.</summary>
public sealed class Preferences(string path, ILog log)
{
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

    Dictionary<string, string> Read()
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize(File.ReadAllText(path), PackJson.Default.Strings) ?? []
                : [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"The preferences cannot be read: {e.Message}");
            return [];
        }
    }

    void Save()
    {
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
