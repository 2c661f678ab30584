namespace FourSeats.Game.Core;

// The player's data folder.
public static partial class Extern
{
    /// <summary>The static-data files that were downloaded, without their ".txt".</summary>
    public static List<string> m_DownLoadFileName => Shared.DownloadedFiles;

    /// <summary>The key under which the files are encrypted. Files are read only with the pair that wrote them.</summary>
    public static string SAVE_KEY => World.Current.Setting("SaveKey");

    public static string SAVE_IV => World.Current.Setting("SaveIv");

    public static string GetFilePath(string name) => Path.Combine(World.Current.DataFolder, name);

    public static string GetBsonDataFilePath(string name) => GetFilePath(name);

    public static string GetAssetFilePath() => Network.Instance.GetAssetUrl();

    public static bool GetFileExists(string path) => File.Exists(path);

    public static string LoadFile(string path) => File.ReadAllText(path);

    public static byte[] LoadBinFile(string path) => File.ReadAllBytes(path);

    /// <summary>Replaces a file; a crash meanwhile leaves the old one whole.</summary>
    public static void SaveFile(string path, string text) => AtomicFile.Write(path, text);

    public static void SaveBinFile(string path, byte[] bytes) => AtomicFile.Write(path, bytes);

    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    public static void DeleteSettingFile() => DeleteFiles(["setting_v2.dat"]);

    /// <summary>Deletes all progress, and keeps the configuration and the settings.</summary>
    public static void DeleteAreaData() =>
        DeleteFiles([
            "gamenotice.dat",
            "data-Common.dat",
            .. Enum.GetNames<AreaItems>().Select(area => $"data-{area}.dat"),
        ]);

    /// <summary>Deletes everything but the sound settings.</summary>
    public static void DeleteFileAll()
    {
        DeleteFiles(["config.dat", "mailv2.dat", "openmail.dat"]);
        DeleteAreaData();
        AdsLocalTimeManager.Instance.DeleteAll();
    }

    public static void DeleteDownLoadFile() => DeleteFiles(m_DownLoadFileName.Select(name => $"{name}.txt"));

    static void DeleteFiles(IEnumerable<string> names)
    {
        foreach (var name in names)
            DeleteFile(GetFilePath(name));
    }
}
