namespace FourSeats.Game.Net;

/// <summary>Brings the static data files in the data folder up to date with the content server.</summary>
public sealed class StaticData : Component
{
    const string IndexFile = "game.txt";
    const int Tries = 3;

    readonly List<StaticFile> m_DownloadList = [];
    Action? m_Func;
    int m_Cnt;
    HttpExchange? m_LoadWWW;
    Loading? m_Loading;

    public string GetUrl() => Network.Instance.GetStaticUrl();

    /// <summary>Calls back once every file is current. Three failures in a row end in a box instead.</summary>
    public void LoadStaticFileFromCdn(Action? done)
    {
        m_Func = done;
        Network.Instance.Loading();
        Fetch(IndexFile, CheckHash, LoadFail);
    }

    /// <summary>Says that the content server failed. The tables may not be there yet, so the text is built in.</summary>
    public void LoadFail() =>
        GameExtern.Instance.OkBox(Extern.GetMsgFromLocal("STATIC_DATA_FAIL"), Network.Quit);

    protected override void Update()
    {
        if (m_LoadWWW is not null)
            m_Loading?.UpdateState(m_LoadWWW.Progress);
    }

    protected override void OnDestroy() => m_LoadWWW?.Dispose();

    bool CheckHash(HttpReply index)
    {
        if (StaticFile.ReadIndex(index.Text) is not { } files)
            return false;
        foreach (var file in files)
        {
            Extern.m_DownLoadFileName.Add(file.Name);
            if (file.IsForOtherLanguage)
                Extern.DeleteFile(file.LocalPath);
            else if (!file.IsUpToDate())
                m_DownloadList.Add(file);
        }
        DownloadStaticData();
        return true;
    }

    void DownloadStaticData()
    {
        if (m_Cnt == m_DownloadList.Count)
        {
            RemoveIndicators();
            m_Func?.Invoke();
            return;
        }

        var file = m_DownloadList[m_Cnt];
        m_Loading ??= Loading.Show("now loading");
        m_Loading.UpdateState($"{m_Cnt + 1}/{m_DownloadList.Count}", 0);
        Fetch(
            file.Source[1..],
            reply =>
            {
                if (!file.TryStore(reply.Data.Span))
                    return false;
                m_Cnt++;
                DownloadStaticData();
                return true;
            },
            () => GameExtern.Instance.OkBox(Extern.GetMsg("UNSTABLE_NETWORK"), Extern.GoTitleScene)
        );
    }

    // An answer that is not accepted counts as a failed try.
    void Fetch(string path, Predicate<HttpReply> accept, Action giveUp, int triesLeft = Tries) =>
        m_LoadWWW = HttpExchange.Start(
            HttpCall.Download(GetUrl() + path),
            this,
            reply =>
            {
                if (reply.Succeeded && accept(reply))
                    return;
                if (triesLeft > 1)
                {
                    Fetch(path, accept, giveUp, triesLeft - 1);
                    return;
                }
                RemoveIndicators();
                giveUp();
            }
        );

    void RemoveIndicators()
    {
        Network.Instance.DeleteLoading();
        m_Loading?.Release();
        m_Loading = null;
    }
}
