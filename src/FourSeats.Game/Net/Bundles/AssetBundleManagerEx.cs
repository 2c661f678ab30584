namespace FourSeats.Game.Net;

/// <summary>Downloads asset bundles, each a zip of one compiled content folder, and keeps the loaded ones.</summary>
public sealed class AssetBundleManagerEx : SingletonObject<AssetBundleManagerEx>
{
    const int MaxRetries = 3;

    readonly Dictionary<string, AssetBundleNode> m_dicAssetBundle = [];

    // A bundle is here until its dependencies are in too; without an exchange when it comes from the cache.
    readonly Dictionary<string, HttpExchange?> m_dicAssetBundleDownloading = [];
    JsonNode? m_dicAssetBundleFileSizeInfo;
    BundleManifest? m_AssetBundleManifest;

    // Failures in a row, of all downloads together.
    int m_nRetryCount;

    /// <summary>How much room the downloads may take.</summary>
    internal BundleRoom Room { get; set; } = BundleRoom.OfDisk;

    public AssetBundleNode? GetAssetBundleNode(string name) => m_dicAssetBundle.GetValueOrDefault(name);

    public Template? LoadObjectOut(string bundle, string name) =>
        GetAssetBundleNode(bundle)?.m_assetBundle?.FindTemplate(name);

    public Picture? LoadTextureOut(string bundle, string name) =>
        GetAssetBundleNode(bundle)?.m_assetBundle?.FindPicture(name);

    public void UnloadAssetBundle(string name)
    {
        if (GetAssetBundleNode(name) is { m_bIgnoreUnload: false })
            m_dicAssetBundle.Remove(name);
    }

    public void UnloadAllAssetBundle() => m_dicAssetBundle.Keys.ToList().ForEach(UnloadAssetBundle);

    public void DelDownloadingNode(string name)
    {
        if (m_dicAssetBundleDownloading.Remove(name, out var exchange))
            exchange?.Dispose();
    }

    public bool CheckCachingAssetBundle(string name)
    {
        if (m_AssetBundleManifest is null)
            Debug.Log("Need AssetBundleManifest File..........");
        return m_AssetBundleManifest?.Hash(name) is { } hash && BundleCache.Holds(name, hash);
    }

    public string CheckCachingAssetBundleHash(string name) =>
        m_AssetBundleManifest?.Hash(name) ?? new string('0', BundleManifest.HashDigits);

    /// <summary>From 0 to 1: by the size list, or by the answer's own length where the list has no size.</summary>
    public float GetDownLoadProgressValue(string name)
    {
        if (CheckCachingAssetBundle(name))
            return 1;
        if (m_dicAssetBundleDownloading.GetValueOrDefault(name) is not { } exchange)
            return 0;
        int size = m_dicAssetBundleFileSizeInfo.Int(name.Replace(LoadMyAssetBundle.BundleSuffix, ""));
        return size > 0 ? Math.Min(1, (float)exchange.ReceivedBytes / size) : exchange.Progress;
    }

    public void GoTitleScene()
    {
        m_nRetryCount = 0;
        Extern.GoTitleScene();
    }

    /// <summary>Reads the size list. It serves progress bars only, so what follows does not depend on it.</summary>
    public IEnumerable<Wait> DownloadForAssetBundleFileSizeInfo(string name)
    {
        bool again = true;
        while (again)
        {
            using var exchange = HttpExchange.Start(new HttpCall(UrlOf(name)));
            yield return exchange.Done;
            var sizes = LenientJson.Parse(exchange.Reply.Text) as JsonObject;
            m_dicAssetBundleFileSizeInfo = sizes ?? m_dicAssetBundleFileSizeInfo;
            again = sizes is null && MayRetry(name, exchange.Reply.Error ?? "The size list is malformed.");
        }
        m_nRetryCount = 0;
    }

    /// <summary>
    /// Loads a bundle, from the cache if it can, after the bundles that it depends on. The callback hears the
    /// name of each as it comes in; it is not called for a bundle that somebody else is downloading.
    /// </summary>
    public IEnumerable<Wait> LoadAssetBundle(string name, Action<string>? loaded, bool isManifest) =>
        LoadAssetBundle(name, loaded, isManifest, new BundleRoom.Download(Room));

    IEnumerable<Wait> LoadAssetBundle(
        string name,
        Action<string>? loaded,
        bool isManifest,
        BundleRoom.Download room
    )
    {
        string? hash = m_AssetBundleManifest?.Hash(name);
        if (m_dicAssetBundle.ContainsKey(name))
        {
            Count(room, name, hash);
            loaded?.Invoke(name);
            yield break;
        }
        if (!m_dicAssetBundleDownloading.TryAdd(name, null))
            yield break;

        bool present = hash is not null && BundleCache.Holds(name, hash);
        if (present)
            Count(room, name, hash);
        if (!isManifest && hash is null)
            ShowFailure(name, "The manifest does not list this bundle.");
        while (!present && (isManifest || hash is not null))
        {
            using var exchange = HttpExchange.Start(HttpCall.Download(UrlOf(name)));
            m_dicAssetBundleDownloading[name] = exchange;
            yield return exchange.Done;
            if (m_dicAssetBundleDownloading.GetValueOrDefault(name) != exchange)
                yield break;
            string? error = exchange.Reply.Error ?? Store(name, hash, exchange.Reply.Data, room);
            present = error is null;
            if (error is not null && !MayRetry(name, error))
                break;
        }

        foreach (string needed in present ? m_AssetBundleManifest?.Dependencies(name) ?? [] : [])
        {
            foreach (var wait in LoadAssetBundle(needed, loaded, isManifest: false, room))
                yield return wait;
            present = m_dicAssetBundle.ContainsKey(needed) || m_dicAssetBundleDownloading.ContainsKey(needed);
            if (!present)
                break;
        }

        DelDownloadingNode(name);
        if (!present)
            yield break;
        var pack = hash is null
            ? null
            : new Pack(name, BundleCache.FolderOf(name, hash), World.Resources.Common);
        m_dicAssetBundle[name] = new AssetBundleNode(name, pack);
        m_nRetryCount = 0;
        loaded?.Invoke(name);
    }

    static string UrlOf(string name) => Network.Instance.GetAssetUrl() + name;

    // What is in the cache counts as well, or each try at a download could add to it.
    static void Count(BundleRoom.Download room, string name, string? hash)
    {
        if (hash is not null)
            room.Count(name, BundleCache.SizeOf(name, hash));
    }

    // Answers why a download cannot be used, or null. Only the manifest comes without a hash.
    string? Store(string name, string? hash, ReadOnlyMemory<byte> zip, BundleRoom.Download room)
    {
        try
        {
            if (hash is null)
                m_AssetBundleManifest = BundleManifest.Read(zip);
            else
                BundleCache.Store(name, hash, zip, room);
            return null;
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException)
        {
            return e.Message;
        }
        catch (Exception e) when (SaveFile.IsFileError(e))
        {
            // The player hears what to do about it; where it happened is for the log.
            Debug.LogError($"Cannot store {name}: {e.Message}");
            return Extern.GetMsg("ASSET_STORE_FAIL");
        }
    }

    bool MayRetry(string name, string error)
    {
        if (++m_nRetryCount <= MaxRetries)
            return true;
        ShowFailure(name, error);
        return false;
    }

    void ShowFailure(string name, string error) =>
        Network.ShowError($"{Extern.GetMsg("ASSET_DOWNLOAD_FAIL")}\n{UrlOf(name)}\n{error}", GoTitleScene);
}
