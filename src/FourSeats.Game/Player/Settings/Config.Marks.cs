/*
 * Gives the rest of the game access to consent answers and shown-once marks, which live in the
 * shared ConfigValues object. Setters go through Save, which changes the value and then rewrites
 * the whole configuration file. Of the values here, ConfigValues.Read restores only AcceptTerms,
 * so the others begin a new run at their defaults even though they are written.
 */
namespace FourSeats.Game.Player;

// What the player has agreed to, and which notices and popups have been shown.
public sealed partial class Config
{
    public bool AcceptTerms
    {
        get => values.AcceptTerms;
        set => Save(() => values.AcceptTerms = value);
    }

    public string AGREE_PRIVACY_POLICY_VER
    {
        get => values.PrivacyPolicyVersion;
        set => Save(() => values.PrivacyPolicyVersion = value);
    }

    public string AGREE_TIME_FOR_GDPR
    {
        get => values.GdprAgreeTime;
        set => Save(() => values.GdprAgreeTime = value);
    }

    public bool AGREE_FOR_GDPR_ADID
    {
        get => values.GdprAdId;
        set => Save(() => values.GdprAdId = value);
    }

    public string AGE_INFO
    {
        get => values.AgeInfo;
        set => Save(() => values.AgeInfo = value);
    }

    public DateTime m_remind_display_event_list
    {
        get => values.EventListReminder;
        set => Save(() => values.EventListReminder = value);
    }

    /// <summary>
    /// The versions are compared as text for equality, so any difference, older or newer, counts as
    /// not agreed.
    /// </summary>
    public bool CheckPrivacyPolicyAgree() =>
        AGREE_PRIVACY_POLICY_VER == JsonParse.Instance.GetPrivacyPolicyVersion();

    /// <summary>
    /// NewFile starts this as true. A run that loads an existing file starts with false, because
    /// Read does not restore the mark.
    /// </summary>
    public bool GetBeautyShopMark() => values.BeautyShopMark;

    public void SetBeautyShopMark(bool mark) => Save(() => values.BeautyShopMark = mark);

    public string GetRankingStartEventID() => values.RankingEventId;

    public void SetRankingStartEventID(string id) => Save(() => values.RankingEventId = id);

    public string GetStartShowSeasonEventID() => values.SeasonEventId;

    public void SetStartShowSeasonEventID(string id) => Save(() => values.SeasonEventId = id);

    public string GetStartShowCoustumeEventID() => values.CostumeEventId;

    public void SetStartShowCoustumeEventID(string id) => Save(() => values.CostumeEventId = id);

    public bool GetStartShowMonthlyShopPopup() => values.MonthlyShopShown;

    public void SetStartShowMonthlyShopPopup(bool shown) => Save(() => values.MonthlyShopShown = shown);

    public bool GetStartShowNextWorldInfoPopup() => values.NextWorldInfoShown;

    public void SetStartShowNextWorldInfoPopup(bool shown) => Save(() => values.NextWorldInfoShown = shown);

    public bool GetStartShowAccountLinkPopup() => values.AccountLinkShown;

    public void SetStartShowAccountLinkPopup(bool shown) => Save(() => values.AccountLinkShown = shown);

    public bool GetShownWorldFourth() => values.FourthWorldShown;

    public void SetShownWorldFourth(bool shown) => Save(() => values.FourthWorldShown = shown);

    /// <summary>
    /// Changes memory only; the file receives the cleared values at the next save by any other
    /// member. The ranking event id and the fourth world mark are left as they were.
    /// </summary>
    public void ResetStartShowInfo()
    {
        values.SeasonEventId = values.CostumeEventId = "";
        values.AccountLinkShown = values.MonthlyShopShown = values.NextWorldInfoShown = false;
    }

    /// <summary>Hides a notice for the rest of the day.</summary>
    public void NotShowNoticeTime(string id) =>
        Save(() => (values.NoticeId, values.NoticeTime) = (id, SaveDates.Today));

    public bool IsDoneShare(string id) => values.Shares.Contains(id);

    /// <summary>
    /// An id that is already listed is appended again, which does not change the answer of
    /// IsDoneShare.
    /// </summary>
    public void SaveShareID(string id) => Save(() => values.Shares.Add(id));
}
