namespace FourSeats.Game.Player;

/// <summary>What this device remembers besides progress: guest id, language, consents and stage marks.</summary>
public sealed partial class Config : SingletonObject<Config>
{
    public const string FileName = "config.dat";

    readonly SaveFile file = new(FileName);
    ConfigValues values = new();

    /// <summary>Whether the last load had to make the file anew.</summary>
    public bool IsNew { get; private set; }

    public string GUID => values.Guid;
    public FONT_TYPE m_FontType => values.FontType;
    public DateTime LastJoinDateUTC => values.LastJoinDate;

    /// <summary>For each area, the stage up to which the player has seen the upgrades.</summary>
    public StageMarks m_UpgradeLookStage => values.UpgradeLook;

    public SystemLanguageEx m_Language
    {
        get => values.Language;
        set => values.Language = value;
    }

    public int TodayShareCount
    {
        get => values.TodayShareCount;
        set => Save(() => values.TodayShareCount = value);
    }

    /// <summary>Stage starts so far, which pace the interstitial advert.</summary>
    public int GameCount
    {
        get => values.GameCount;
        set => Save(() => values.GameCount = value);
    }

    public void Init()
    {
        LoadConfig();
        m_Language =
            UtilityEx.GetCurLanguageEx() == SystemLanguageEx.Korean
                ? SystemLanguageEx.Korean
                : SystemLanguageEx.English;
        Debug.Log($"LANGUAGE =====> {m_Language}");
    }

    public void LoadConfig()
    {
        IsNew = false;
        if (file.Read(ConfigValues.IsWellFormed) is { } content)
            values.Read(content);
        else
            NewFile();
    }

    public void NewFile()
    {
        IsNew = true;
        var device = UtilityEx.GetCurLanguageEx();
        values = new ConfigValues
        {
            Guid = NewGuid(),
            Language = device == SystemLanguageEx.Chinese ? SystemLanguageEx.ChineseTraditional : device,
            BeautyShopMark = true,
            LastJoinDate = SaveDates.UtcNow,
        };
        SetFontType();
        ClearFocusStage();
        ClearUpgradeLookStage();
        SaveConfig();
        GameExtern.Instance.SetAreaInfo(GameExtern.Instance.ThemeSeq[0].Name(), 0, 0);
    }

    public void SaveConfig() => file.Write(values.ToJson(GameExtern.Instance.GetAreaString()));

    /// <summary>Starts over as a new guest. All progress is deleted.</summary>
    public void NewMakeGUID()
    {
        Extern.DeleteAreaData();
        Save(() => values.Guid = NewGuid());
    }

    public void SetLastJoinDateUTC() => Save(() => values.LastJoinDate = SaveDates.UtcNow);

    public void SetFontType() =>
        values.FontType = m_Language switch
        {
            SystemLanguageEx.English or SystemLanguageEx.Korean => FONT_TYPE.CHILDREN_DAY_M,
            SystemLanguageEx.Japanese => FONT_TYPE.MARUFOPRO,
            SystemLanguageEx.Thai => FONT_TYPE.NOTOSANSTHAI,
            _ => FONT_TYPE.NOTOSANSKRMEDIUM,
        };

    public void ChangeLanguge(SystemLanguageEx language)
    {
        m_Language = language;
        Save(SetFontType);
        World.Current.Preferences.SetString("TITLE_LANGUAGE", language.ToString());
    }

    public void ApplySupportLanguage(IEnumerable<SystemLanguageEx> supported)
    {
        if (!supported.Contains(m_Language))
            m_Language = SystemLanguageEx.English;
    }

    /// <summary>The stages that the area's wheel turns to: the normal one, then the master one.</summary>
    public int[] GetFocusStage(AreaItems area) => [values.NormalFocus[area], values.MasterFocus[area]];

    public void SetNormalFocusStage(AreaItems area, int stage) =>
        Save(() => values.NormalFocus[area] = stage);

    public void SetMasterFocusStage(AreaItems area, int stage) =>
        Save(() => values.MasterFocus[area] = stage);

    public void SetUpgradeLookStage(AreaItems area, int stage) =>
        Save(() => values.UpgradeLook[area] = stage);

    public void ClearFocusStage()
    {
        values.NormalFocus.SetAll(0);
        values.MasterFocus.SetAll(0);
    }

    public void ClearUpgradeLookStage() => values.UpgradeLook.SetAll(1);

    // Not from the world's random source: two players with one seed must not share an account.
    static string NewGuid() => Guid.NewGuid().ToString();

    void Save(Action change)
    {
        change();
        SaveConfig();
    }
}
