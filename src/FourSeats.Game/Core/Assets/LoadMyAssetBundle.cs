namespace FourSeats.Game.Core;

/// <summary>The gate that a change to a later world passes once that world's assets are there.</summary>
public sealed partial class LoadMyAssetBundle : SingletonObject<LoadMyAssetBundle>
{
    /// <summary>Ends the file name of every bundle.</summary>
    public const string BundleSuffix = ".bundle";

    readonly Dictionary<string, List<Action>> m_dicNowLoadingBuffer = [];

    /// <summary>Runs an action when a bundle is ready, which is at once: all content ships with the game.</summary>
    public void Load(string bundle, Action? done)
    {
        m_dicNowLoadingBuffer.TryAdd(bundle, []);
        if (done is not null)
            m_dicNowLoadingBuffer[bundle].Add(done);
        LoadDone(bundle);
    }

    /// <summary>Runs what waits for a bundle, named with or without its suffix.</summary>
    public void LoadDone(string bundle)
    {
        Network.Existing?.DeleteAssetLoading();
        DeleteLoading();
        if (!m_dicNowLoadingBuffer.Remove(bundle.Replace(BundleSuffix, ""), out var waiting))
            return;
        foreach (var done in waiting)
            done();
    }
}
