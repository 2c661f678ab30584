namespace FourSeats.Game.Player;

// Which notices have been shown today (UTC).
public sealed partial class GameSetting
{
    public const string NoticeFileName = "gamenotice.dat";

    // Its members are days, and only today's is kept.
    readonly SaveFile noticeFile = new(NoticeFileName, keepsUnknownMembers: false);

    // Notice id to the day on which it was shown.
    readonly JsonObject m_GameNoticeID = [];

    public bool IsGameNoticeID(string id) => m_GameNoticeID.Text(id) == SaveDates.Today;

    public void SaveGameNoticeID(string id)
    {
        m_GameNoticeID[id] = SaveDates.Today;
        noticeFile.Write(new JsonObject { [SaveDates.Today] = m_GameNoticeID.DeepClone() });
    }

    public void LoadGameNoticeID()
    {
        if (noticeFile.Read() is not { } content)
            return;
        if (content[SaveDates.Today] is not JsonObject shown)
        {
            noticeFile.Delete();
            return;
        }
        foreach (var (id, day) in shown)
            m_GameNoticeID.TryAdd(id, day.AsText());
    }

    public void SetNextDisplayPopup() =>
        Config.Instance.m_remind_display_event_list = Extern
            .GetCurTime()
            .AddSeconds(LocalData.SHOW_DURATION_POPUP_EVENT_LIST);

    public bool IsReadyForDisplayPopup() =>
        Extern.GetRemainderTimeFromSecond(Config.Instance.m_remind_display_event_list) < 1;
}
