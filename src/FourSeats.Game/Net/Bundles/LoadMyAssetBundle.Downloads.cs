/*
 * CreateLoading picks one bundle and puts up the loading screen; from then on each Update asks the
 * manager for that bundle's progress and redraws, until DeleteLoading releases the screen.
 */
namespace FourSeats.Game.Core;

// The start of the bundle downloads, and the screen that shows their progress.
public sealed partial class LoadMyAssetBundle
{
    Loading? m_Loading;
    string m_LoadingAssetName = "";
    int shownPercent;

    public void Init(Action? done) => StartRoutine(MyAssetBundle.InitMyAssetBundle(done));

    public void CreateLoading(string folder)
    {
        m_LoadingAssetName = MyAssetBundle.FileNameOf(folder);
        m_Loading = m_Loading.OrNone() ?? Loading.Show("");
        m_Loading.SetTitle(Extern.GetMsg("FILE_ANALYSIS"));
        // No percentage equals -1, so the next Update draws even 0%.
        shownPercent = -1;
    }

    public void DeleteLoading()
    {
        m_Loading?.Release();
        m_Loading = null;
    }

    protected override void Update()
    {
        if (m_Loading.OrNone() is not { } screen)
            return;
        float progress = AssetBundleManagerEx.Instance.GetDownLoadProgressValue(m_LoadingAssetName);
        // Redraws only when the whole percent changes: 0.426 and 0.429 both show 42%.
        if ((int)(progress * 100) != shownPercent)
            screen.UpdateState($"{shownPercent = (int)(progress * 100)}%", progress);
    }
}
