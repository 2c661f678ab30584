namespace FourSeats.Game.Net;

/// <summary>A loaded bundle.</summary>
/// <param name="m_assetBundle">Its content; null for the manifest, which is never unloaded.</param>
public sealed record AssetBundleNode(string m_strName, Pack? m_assetBundle)
{
    public bool m_bIgnoreUnload => m_assetBundle is null;
}
