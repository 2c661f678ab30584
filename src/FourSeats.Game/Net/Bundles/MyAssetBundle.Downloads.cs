namespace FourSeats.Game.Core;

// The downloadable form of the asset folders, by folder name.
public sealed partial class MyAssetBundle
{
    const string SizeList = "AssetBundleFileSizeInfo.info";

    static AssetBundleManagerEx Bundles => AssetBundleManagerEx.Instance;

    /// <summary>Fetches the size list and the manifest, which every other download needs.</summary>
    public static IEnumerable<Wait> InitMyAssetBundle(Action? done)
    {
        yield return OnManager(Bundles.DownloadForAssetBundleFileSizeInfo(SizeList));
        yield return OnManager(
            Bundles.LoadAssetBundle(Network.Instance.GetFolderWithPlatform(), null, isManifest: true)
        );
        done?.Invoke();
    }

    public static IEnumerable<Wait> DownloadAssetBundle(string folder, Action<string>? loaded)
    {
        yield return OnManager(Bundles.LoadAssetBundle(FileNameOf(folder), loaded, isManifest: false));
    }

    public static bool ExistMyAssetBundle(string folder) =>
        Bundles.CheckCachingAssetBundle(FileNameOf(folder));

    public static void UnloadAssetBundle(string folder) => Bundles.UnloadAssetBundle(FileNameOf(folder));

    public static void CleanCache() => BundleCache.Clear();

    public static string FileNameOf(string folder) =>
        folder.ToLowerInvariant() + LoadMyAssetBundle.BundleSuffix;

    // The manager runs every download, so that one outlasts the scene of whoever waits for it.
    static Wait OnManager(IEnumerable<Wait> download) => Wait.For(Bundles.StartRoutine(download));
}
