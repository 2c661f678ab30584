/*
 * Holds the device configuration in memory and converts it to and from the JSON of its file.
 * Config checks a file with IsWellFormed, then calls Read, which fills this object in place; if
 * the check fails, Config builds a new object instead. ToJson writes many more members than Read
 * takes back, so a value that must survive a restart has to be added to both.
 */
namespace FourSeats.Game.Player;

/// <summary>The content of "config.dat". What <see cref="Read"/> leaves out lasts for one run only.</summary>
sealed class ConfigValues
{
    const string NoAge = "1111-11-11";
    /// <summary>
    /// No property changes this count, so each write puts the same 5 under
    /// m_cnt_display_customer_costume.
    /// </summary>
    const int CostumeReminders = 5;

    /// <summary>
    /// Taken once when the object is made, so repeated writes from one object carry the same
    /// m_resetTime. Read ignores the stored one.
    /// </summary>
    readonly DateTime resetTime = SaveDates.UtcNow.ToLocalTime();

    public string Guid { get; set; } = "";
    /// <summary>
    /// Config.SetFontType derives this from the language. It is written by name but not read back.
    /// </summary>
    public FONT_TYPE FontType { get; set; }
    public SystemLanguageEx Language { get; set; } = SystemLanguageEx.English;
    /// <summary>
    /// The three stage marks have no setter: Read and Config change them in place, so a reference
    /// handed out by Config.m_UpgradeLookStage sees later changes too.
    /// </summary>
    public StageMarks NormalFocus { get; } = new();
    public StageMarks MasterFocus { get; } = new();
    public StageMarks UpgradeLook { get; } = new();
    public string NoticeTime { get; set; } = "";
    public string NoticeId { get; set; } = "";
    public bool BeautyShopMark { get; set; }
    public string RankingEventId { get; set; } = "";
    public string SeasonEventId { get; set; } = "";
    public string CostumeEventId { get; set; } = "";
    public bool MonthlyShopShown { get; set; }
    public bool NextWorldInfoShown { get; set; }
    public bool FourthWorldShown { get; set; }
    public bool AccountLinkShown { get; set; }
    public List<string> Shares { get; } = [];
    public DateTime EventListReminder { get; set; }
    public string PrivacyPolicyVersion { get; set; } = "";
    public string GdprAgreeTime { get; set; } = "";
    /// <summary>
    /// Starts as true, unlike the other flags, and Read does not restore an earlier refusal.
    /// </summary>
    public bool GdprAdId { get; set; } = true;
    public string AgeInfo { get; set; } = NoAge;
    public bool AcceptTerms { get; set; }
    public int TodayShareCount { get; set; }
    public int GameCount { get; set; }
    public DateTime LastJoinDate { get; set; }

    /// <summary>Whether a file holds a guest id. Without one the game could never sign in again.</summary>
    public static bool IsWellFormed(JsonObject file) =>
        file["guid"] is JsonValue guid && guid.TryGetValue(out string? id) && !string.IsNullOrWhiteSpace(id);

    /// <summary>
    /// Members not named here keep whatever value they have, so loading a second time in one run
    /// does not reset them.
    /// </summary>
    public void Read(JsonObject file)
    {
        Guid = file.Text("guid");
        AcceptTerms = file.Bool("m_bAcceptTerms");
        TodayShareCount = file.Int("m_nTodayShareCount");
        GameCount = file.Int("m_GameCount");
        // A date that cannot be parsed becomes the current time, so the player counts as having
        // joined just now.
        LastJoinDate = SaveDates.ParseTime(file.Text("m_lastJoinDateUTC")) ?? SaveDates.UtcNow;
        NormalFocus.Read(file["stage"]);
        MasterFocus.Read(file["master_stage"]);
        UpgradeLook.Read(file["upgrade_look_stage"]);
    }

    /// <summary>
    /// The area text is passed in because GameExtern owns it, not this object. Flags are written as
    /// the words True and False and enums by member name, so renaming an enum member changes the
    /// file.
    /// </summary>
    public JsonObject ToJson(string area) =>
        new()
        {
            ["m_resetTime"] = resetTime.TimeText(),
            ["guid"] = Guid,
            ["area"] = area,
            ["font"] = FontType.ToString(),
            ["language"] = Language.ToString(),
            ["stage"] = NormalFocus.ToJson(),
            ["master_stage"] = MasterFocus.ToJson(),
            ["upgrade_look_stage"] = UpgradeLook.ToJson(),
            ["notice_time"] = NoticeTime,
            ["notice_id"] = NoticeId,
            ["beautyshop_mark"] = BeautyShopMark.ToString(),
            ["m_strRankingStartEventID"] = RankingEventId,
            ["m_strStartShowSeasonEventID"] = SeasonEventId,
            ["m_strStartShowCoustumeEventID"] = CostumeEventId,
            ["m_bStartShowMonthlyShopPopup"] = MonthlyShopShown.ToString(),
            ["m_bStartShowNextWorldInfoPopup"] = NextWorldInfoShown.ToString(),
            ["m_bShownWorldFourth"] = FourthWorldShown.ToString(),
            ["m_bStartShowAccountLinkPopup"] = AccountLinkShown.ToString(),
            ["facebook_share"] = SaveSection.Row(Shares),
            ["remind_display_customer_costume"] = DateTime.MinValue.TimeText(),
            ["m_cnt_display_customer_costume"] = CostumeReminders.Digits(),
            ["remind_display_event_list"] = EventListReminder.TimeText(),
            ["m_strAgreePrivacyPolicyVer"] = PrivacyPolicyVersion,
            ["m_strAgreeTimeForGDPR"] = GdprAgreeTime,
            ["m_bAgreeForGdprAdID"] = GdprAdId.ToString(),
            ["m_strAgeInfo"] = AgeInfo,
            ["m_bAcceptTerms"] = AcceptTerms.ToString(),
            ["m_nTodayShareCount"] = TodayShareCount.Digits(),
            ["m_GameCount"] = GameCount.Digits(),
            ["m_lastJoinDateUTC"] = LastJoinDate.TimeText(),
        };
}
