/*
 * Keeps the setting table in memory: LoadSetting copies the values out of the parsed table, and
 * the getters answer from these fields without reading the file again. Until it has run, numbers
 * read as 0 and texts and lists as empty. Plain numbers share one dictionary keyed by SettingType,
 * while lists and addresses have fields of their own. IsEventDate stands apart, since it asks
 * GameSetting and the clock instead of the table.
 */
namespace FourSeats.Game.Data;

// The setting table: game-wide numbers, addresses and lists.
public sealed partial class JsonParse
{
    /// <summary>
    /// LoadSetting fills neither SpecialGuest nor WorldEvent; the guests have a list of their own
    /// in m_SpecialGuest.
    /// </summary>
    internal Dictionary<SettingType, int> m_Setting { get; } = [];
    Dictionary<string, string> m_IntorUrlDic = [];
    List<int> m_StarPackageDic = [];
    List<string> m_GameReportUser = [];
    List<string> m_ShowShopList = [];
    Dictionary<string, string> m_NotiPhoneDic = [];
    List<string> m_DownLoadFontList = [];
    List<SystemLanguageEx> m_SupportLanguages = [];
    string m_CdnUrl = "";

    /// <summary>The ids of the guests that master mode treats apart.</summary>
    public IReadOnlyList<string> m_SpecialGuest { get; private set; } = [];

    public bool LoadSetting(string filePath) =>
        Load(
            filePath,
            table =>
            {
                m_Setting[SettingType.Database] = table.Doc("db").Int("dev");
                m_Setting[SettingType.MaxEnergy] = table.Int("max_energy");
                m_Setting[SettingType.EnergyChargingTime] = table.Int("energy_charing_time");
                m_Setting[SettingType.MasterPerfectScore] = table.Int("master_perfect_score");
                m_Setting[SettingType.MasterGoodScore] = table.Int("master_good_score");
                m_Setting[SettingType.SleepTime] = table.Int("honey_sleep_time");
                m_CdnUrl = table.Has("cdn_url") ? table.Doc("cdn_url").Text("dev") : "";
                m_IntorUrlDic = table
                    .Doc("intro_url")
                    .Doc("dev")
                    .ToDictionary(url => url.Name, url => $"{url.Value}");
                // A table without this section gives an empty list, so GetStarInfo then answers 0
                // for every index.
                m_StarPackageDic = table.Has("star_bonus") ? table.Ints("star_bonus") : [];
                m_GameReportUser = table.OptionalTexts("gamereport");
                m_ShowShopList = table.OptionalTexts("open_package");
                // A model listed twice is a fault of the table.
                m_NotiPhoneDic = table.Texts("noti_phone").ToDictionary(model => model);
                m_DownLoadFontList = table.OptionalTexts("font");
                m_SpecialGuest = table.Texts("special_guest");
                m_SupportLanguages =
                [
                    .. table.Doc("language").Names.Select(EnumName.Parse<SystemLanguageEx>),
                ];
                // This comes after the assignment because Config is handed the finished list.
                Config.Instance.ApplySupportLanguage(m_SupportLanguages);
            }
        );

    /// <summary>
    /// A type that has no entry reads as 0, so a caller cannot tell a missing setting from a zero
    /// one.
    /// </summary>
    public int GetSettingValue(SettingType type) => m_Setting.GetValueOrDefault(type);

    /// <summary>The place for a platform's own pace. No platform has one at present.</summary>
    public int PlayTimeCorrection(AreaItems area, int time) => time;

    /// <inheritdoc cref="PlayTimeCorrection"/>
    public int WaitTimeCorrection(AreaItems area, int time) => time;

    public string GetCdnUrl() => m_CdnUrl;

    public string GetIntroUrl(string key) => m_IntorUrlDic.GetValueOrDefault(key, "");

    /// <summary>
    /// An index below 0 or past the end gives 0 instead of throwing.
    /// </summary>
    public int GetStarInfo(int index) => m_StarPackageDic.ElementAtOrDefault(index);

    public IReadOnlyList<SystemLanguageEx> GetSupportLanguages() => m_SupportLanguages;

    public IReadOnlyList<string> GetDownLoadFontList() => m_DownLoadFontList;

    public IReadOnlyList<string> GetGameReportUser() => m_GameReportUser;

    public IReadOnlyList<string> GetShowShop() => m_ShowShopList;

    /// <summary>
    /// The area plays no part: each restaurant gets the same list.
    /// </summary>
    public IReadOnlyList<string> GetNotMoveGuest(AreaItems area) => m_SpecialGuest;

    /// <summary>Only a host that runs on a phone names its model.</summary>
    public bool IsNotiPhone() => m_NotiPhoneDic.ContainsKey(DeviceInfo.Current.Model);

    /// <summary>
    /// Both ends count as inside the event: a time equal to EventStartDate or EventEndDate gives
    /// true. With the event shop switched off, the answer is false whatever the dates are.
    /// </summary>
    public bool IsEventDate()
    {
        var setting = GameSetting.Instance;
        if (!setting.EventShop)
            return false;
        var now = Extern.GetCurTime();
        return setting.EventStartDate <= now && now <= setting.EventEndDate;
    }
}
