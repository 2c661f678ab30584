/*
 * Builds the content server's addresses, passes requests on to a SendQueue, and owns the busy
 * indicators and the server-time exchange. The addresses combine a root folder chosen by edition,
 * the build version and a folder from the version document. They are put together on first use and
 * then kept, so the edition and SetDataFolder must come before the first GetAssetUrl or
 * GetStaticUrl. Pushed requests depend on Update, which lets the queue work.
 */
namespace FourSeats.Game.Net;

/// <summary>The game's way to its servers: their addresses, the command queue, the server time and the busy indicator.</summary>
public sealed class Network : SingletonObject<Network>
{
    const string IndicatorTemplate = "Prefabs/Indicate/Indicate";
    const string CleanMarkFile = "cleanasset.dat";
    const float IndicatorScale = 1.5f;

    readonly SendQueue queue;
    string assetRoot = "";
    string staticRoot = "";
    /// <summary>
    /// Null until first asked for; after that, changes to the roots or folders no longer reach
    /// them.
    /// </summary>
    string? m_strAssetUrlTotal;
    string? m_strStaticUrlTotal;
    HttpExchange? timeExchange;
    SceneObject? m_Loading;
    SceneObject? m_AssetLoading;

    public Network()
    {
        queue = new SendQueue(this);
        // The global edition is the default, so the roots are never empty when an address is
        // built.
        GlobalSetIP();
    }

    public string m_szHttps => NetSettings.GameUrl;
    public string m_NoticeUrl => NetSettings.NoticeUrl;
    public string AssetBuildVersion { get; } = GameSetting.VERSION.Digits();
    public string AssetFolder { get; private set; } = "0";
    public string StaticFolder { get; private set; } = "0";

    public string GetAppHash() => IActivityBridge.Current.MakeHash();

    /// <summary>Uses the content server's folders for the global edition.</summary>
    public void GlobalSetIP() =>
        (assetRoot, staticRoot) = ("downloadFile/Global_Assets", "downloadFile/Global_StaticFiles");

    /// <summary>Uses the content server's folders for the platform edition.</summary>
    public void nubioSetIP() => (assetRoot, staticRoot) = ("Nubio_Assets", "Nubio_StaticFiles");

    public string GetFolderWithPlatform() => "Android";

    public int GetAndroidPaymentType() => 1;

    public string GetAssetUrl() =>
        m_strAssetUrlTotal ??=
            $"{NetSettings.ContentUrl}{assetRoot}/{AssetBuildVersion}/{GetFolderWithPlatform()}/{AssetFolder}/";

    public string GetStaticUrl() =>
        m_strStaticUrlTotal ??= $"{NetSettings.ContentUrl}{staticRoot}/{AssetBuildVersion}/{StaticFolder}/";

    /// <summary>Takes the content folders from a version document. Addresses already handed out stay as they are.</summary>
    public void SetDataFolder(JsonNode? versions)
    {
        // Looks up AssetVersion, then the platform, then the build version. A missing level reads
        // as null all the way down, so a document without this build leaves both folders as they
        // were.
        if (
            versions.At("AssetVersion").At(GetFolderWithPlatform()).At(AssetBuildVersion)
            is JsonObject folders
        )
            (AssetFolder, StaticFolder) = (folders.Text("assetversion"), folders.Text("staticversion"));
    }

    /// <summary>Empties the cache of downloaded bundles, once for each asset version.</summary>
    public void CleanAssetBundle()
    {
        // Holds build and folder, so a change in either empties the cache again: build 12 with
        // folder 3 gives "12-3".
        string version = $"{AssetBuildVersion}-{AssetFolder}";
        string mark = Extern.GetFilePath(CleanMarkFile);
        if (Extern.GetFileExists(mark) && Extern.LoadFile(mark) == version)
            return;
        BundleCache.Clear();
        // Written only after the clearing, so a clearing that throws leaves the old mark and is
        // tried again on the next call.
        Extern.SaveFile(mark, version);
    }

    public void Push(Request request, bool force) => queue.Push(request, force);

    public void PushFriend(Request request) => queue.PushFriend(request);

    public void Clear() => queue.Clear();

    /// <summary>Asks for the server's time, in place of any earlier question. A failure changes nothing.</summary>
    public void RunRequestServerTime()
    {
        // Abandoning the earlier exchange also keeps its callback from running, so an old answer
        // cannot overwrite a newer time.
        timeExchange?.Dispose();
        var call = new HttpCall(
            m_NoticeUrl + "accountv4/times",
            ServerHeaders.NoticeService,
            ServerHeaders.Version,
            ServerHeaders.Country
        );
        timeExchange = HttpExchange.Start(
            call,
            this,
            reply =>
            {
                if (reply.Succeeded)
                    Extern.SetServerTime(reply.Text);
            }
        );
    }

    public void Loading()
    {
        // Takes the previous indicator down first, since the field can only keep track of one.
        DeleteLoading();
        m_Loading = NewIndicator();
    }

    public void DeleteLoading() => m_Loading?.Destroy();

    public void AssetLoading()
    {
        // An indicator still on screen is kept. The field goes on referring to one that
        // DeleteAssetLoading destroyed, so a doomed one counts as none and is replaced.
        if (m_AssetLoading.OrNone() is { IsDoomed: false })
            return;
        m_AssetLoading = NewIndicator();
        m_AssetLoading.Name = "Indicate_A";
    }

    public void DeleteAssetLoading() => m_AssetLoading?.Destroy();

    public void ExitApp() => Extern.GoTitleScene();

    internal static void Quit() => GameExtern.Instance.GameQuit();

    internal static void ShowError(string text, Action ok) =>
        GameExtern.Instance.ErrorBox(text, GameSetting.Instance.UserID, ok);

    /// <summary>
    /// Confirming the box runs ExitApp, which returns to the title scene and does not quit the game
    /// as Quit does.
    /// </summary>
    internal void ShowUnstable() =>
        ShowError(
            $"{Extern.GetMsg("UNSTABLE_NETWORK")}\n{Extern.GetUserIDForErrorText()}\nCode:{Errors.UNSTABLE_NETWORK}",
            ExitApp
        );

    protected override void Update() => queue.CheckSendList();

    SceneObject NewIndicator()
    {
        var indicator = World.Resources.Instantiate(IndicatorTemplate, World.UiRoot);
        indicator.LocalScale = new Vector3(IndicatorScale, IndicatorScale, 1);
        return indicator;
    }
}
