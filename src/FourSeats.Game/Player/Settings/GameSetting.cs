using System.Text.RegularExpressions;
using MongoDB.Bson;

namespace FourSeats.Game.Player;

/// <summary>The sound options, which are saved, and the state of the current run, which is not.</summary>
public sealed partial class GameSetting : SingletonObject<GameSetting>
{
    /// <summary>The version that the servers know this client by.</summary>
    public const int VERSION = 65100;

    public const string FileName = "setting_v2.dat";

    readonly SaveFile file = new(FileName);
    readonly Dictionary<int, DailyBonusStruct> m_dailyBonus = [];
    readonly HashSet<AreaItems> m_dicViewSpecialStore = [];

    // Many operations save, and one that ran before the first load would switch both options off.
    public GameSetting() => LoadSetting();

    /// <summary>Sound effects: 1 is on, 0 is off.</summary>
    public int Sound { get; set; }

    /// <summary>Music: 1 is on, 0 is off.</summary>
    public int Music { get; set; }

    public int Voice { get; set; }
    public WORLD CurWorld { get; private set; } = WORLD.FIRST_WORLD;
    public bool m_bFirstEnterTown { get; set; } = true;
    public bool AlertMsgOfSecondWorld { get; set; }
    public bool ShowSecondIntro { get; set; }
    public bool ShowThirdIntro { get; set; }
    public bool ShowFourthIntro { get; set; }
    public bool ShowFifthIntro { get; set; }
    public bool ShowSixthIntro { get; set; }
    public bool ShowCworldIntro { get; set; }
    public bool EventShop { get; set; }
    public DateTime EventStartDate { get; set; }
    public DateTime EventEndDate { get; set; }

    /// <summary>How many costumes the shop had when the player last looked.</summary>
    public int CostumeCnt { get; set; }

    /// <summary>A build under store review is never asked to update.</summary>
    public bool Review { get; set; }

    public int LeastVersion { get; private set; }
    public int LatestVersion { get; private set; }
    public string StoreUrl { get; private set; } = "";

    public void Init() => LoadSetting();

    public void LoadSetting()
    {
        if (file.Read(HoldsBothOptions) is { } content)
            (Sound, Music) = (content.Int("sound"), content.Int("music"));
        else
            ResetSetting();
    }

    // Anything else would silently switch an option off.
    static bool HoldsBothOptions(JsonObject file) =>
        ((string[])["sound", "music"]).All(option => file.At(option).TryInt(out int on) && on is 0 or 1);

    public void SaveSetting() =>
        file.Write(new JsonObject { ["sound"] = Sound.Digits(), ["music"] = Music.Digits() });

    public void ResetSetting() => Sound = Music = 1;

    public void SetCurWorld(WORLD world)
    {
        CurWorld = world;
        SaveSetting();
    }

    public void ClearIntro()
    {
        ShowSecondIntro = ShowThirdIntro = ShowFourthIntro = ShowFifthIntro = ShowSixthIntro = false;
        SaveSetting();
    }

    public void SetVersion(JsonNode? versions)
    {
        LoadGameNoticeID();
        var store = versions.At("playstore");
        LeastVersion = store.Int("least");
        LatestVersion = store.Int("latest");
        StoreUrl = store.Text("url");
    }

    public UPDATE_STATE CheckUpdate() =>
        Review ? UPDATE_STATE.NONE
        : VERSION < LeastVersion ? UPDATE_STATE.UPDATE_SHOP
        : VERSION < LatestVersion ? UPDATE_STATE.PLAY_GAME
        : UPDATE_STATE.NONE;

    public string GetVersionFromString() =>
        $"{VERSION / 10000}.{VERSION % 10000 / 100:00}.{VERSION % 100:00}";

    public static string GetOSVersion() => GetOSVersion(Environment.OSVersion.VersionString);

    internal static string GetOSVersion(string description) =>
        ThreeNumbers().Match(description) is { Success: true } three ? three.Value
        : TwoNumbers().Match(description) is { Success: true } two ? $"{two.Value}.0"
        : "0.0.0";

    public void SetDailyBonus(BsonDocument table)
    {
        foreach (var day in table)
            m_dailyBonus.TryAdd(day.Name.ToInt(), new(day.Value));
    }

    /// <summary>The bonus after so many days; the table starts over when it runs out.</summary>
    public DailyBonusStruct? GetBonus(int days) =>
        m_dailyBonus.Count == 0
            ? null
            : m_dailyBonus.GetValueOrDefault(Math.Max(0, days) % m_dailyBonus.Count + 1);

    public void SetViewSpecialStore(AreaItems area) => m_dicViewSpecialStore.Add(area);

    public bool CheckViewSpecialStore(AreaItems area) => m_dicViewSpecialStore.Contains(area);

    public bool IsNewCostume() => CostumeCnt < JsonParse.Instance.DisplayedCostumeCount();

    public void CostumeDeleteNewMark()
    {
        CostumeCnt = JsonParse.Instance.DisplayedCostumeCount();
        SaveSetting();
    }

    [GeneratedRegex(@"[0-9]{1,10}\.[0-9]{1,10}\.[0-9]{1,10}")]
    private static partial Regex ThreeNumbers();

    [GeneratedRegex(@"[0-9]{1,10}\.[0-9]{1,10}")]
    private static partial Regex TwoNumbers();
}
