namespace FourSeats.Game.Core;

// The order of the restaurants, and the stars that the server knows of each.
public sealed partial class GameExtern
{
    const int ThemesPerWorld = 12;
    const int UnlockStars = 9;
    const string UnlockTutorial = "Upgrade_S_3007";

    /// <summary>The first restaurant offers play items once this stage has a star.</summary>
    public const int InventoryUnlockStage = 2;

    /// <summary>The content's table of the restaurants that come first, and of the one that the title leads to.</summary>
    const string OrderTable = "Data/ThemeOrder";

    readonly Dictionary<AreaItems, int> m_ThemeStar = [];

    /// <summary>The main game's restaurants in the order in which they are met.</summary>
    public IReadOnlyList<AreaItems> ThemeSeq => m_ThemeSeq;

    AreaItems[] m_ThemeSeq =>
        field ??= Ordered(
            BuiltInTable
                .Load(OrderTable)
                .At("opening")
                .Elements()
                .Select(area => EnumName.Parse<AreaItems>(area.AsText()))
        );

    /// <summary>The restaurant that the title leads to, unless the command line names another.</summary>
    public static AreaItems StartArea => StartAreaIn(World.Current.Resources.Library);

    /// <summary>As <see cref="StartArea"/>, for the command line, before any world runs.</summary>
    public static AreaItems StartAreaIn(ContentLibrary content) =>
        EnumName.Parse<AreaItems>(LenientJson.Parse(content.Common.FindText(OrderTable) ?? "").Text("start"));

    /// <summary>The opening restaurants, then every other one of the main game in order of id.</summary>
    static AreaItems[] Ordered(IEnumerable<AreaItems> opening)
    {
        AreaItems[] first = [.. opening];
        return
        [
            .. first,
            .. Enum.GetValues<AreaItems>()
                .Where(area => area != AreaItems.None && !IsCookingWorld(area) && !first.Contains(area)),
        ];
    }

    public static bool IsCookingWorld(AreaItems area) =>
        area.Name().EndsWith(Pack.VariantSuffix, StringComparison.Ordinal);

    /// <summary>The position in <see cref="ThemeSeq"/>, counted from 1; 0 when the area is not in it.</summary>
    public int GetThemeIndex(AreaItems area) => Array.IndexOf(m_ThemeSeq, area) + 1;

    public AreaItems GetNextThemeID(AreaItems area) => Neighbour(area, +1);

    public AreaItems GetPreviousThemeID(AreaItems area) => Neighbour(area, -1);

    /// <summary>The most stages that an area may grow to. <see cref="JsonParse.GetNormalStageCount"/> tells how many it has.</summary>
    public int GetMaxNormalStage(AreaItems area) =>
        IsCookingWorld(area) ? 50
        : (int)area is >= 1 and <= ThemesPerWorld ? 45
        : 55;

    public string GetThemeName(AreaItems area) => Extern.GetMsg($"THEMA_NAME_{area}");

    /// <summary>The name under which analytics know an area; empty for none.</summary>
    public string GetThemeNameForLog(AreaItems area) =>
        BuiltInTable.Load("Data/AnalyticsNames").Text(area.Name());

    /// <summary>The restaurant's building, if its content has one.</summary>
    public Template? GetThemeObject(AreaItems area) =>
        World.Resources.FindTemplate($"Area/{area}/Shop_{area}");

    public int GetCworldAreaGrade(int stars) =>
        stars switch
        {
            < 60 => 1,
            < 100 => 2,
            < 130 => 3,
            < 150 => 4,
            _ => 5,
        };

    /// <summary>Takes the stars from an object of area names; other keys are passed over.</summary>
    public void SetThemeStar(JsonNode? stars)
    {
        foreach (var (name, count) in stars.Members())
        {
            if (EnumName.TryParse<AreaItems>(name, out var area))
                SetThemeStar(area, count.AsInt());
        }
    }

    public void SetThemeStar(AreaItems area, int stars) => m_ThemeStar[area] = stars;

    /// <summary>The stars known of an area, or -1.</summary>
    public int GetThemeStar(AreaItems area) => m_ThemeStar.GetValueOrDefault(area, -1);

    public int GetThemeOpenStar(IEnumerable<AreaItems> areas) => areas.Sum(GetThemeStar);

    public void ClearThemeStar() => m_ThemeStar.Clear();

    public bool CheckUnlock() =>
        GameSetting.Instance.GetCompleteTutorial(UnlockTutorial)
        || GetThemeStar(m_ThemeSeq[0]) >= UnlockStars;

    /// <summary>Whether the pre-stage popup offers play items in an area.</summary>
    public bool CheckInventoryUnlock(AreaItems area) =>
        area != m_ThemeSeq[0]
        || ModelManager.Instance.m_StageModel.GetNoramlStage(InventoryUnlockStage, area).STAR > 0;

    AreaItems Neighbour(AreaItems area, int step)
    {
        var index = Array.IndexOf(m_ThemeSeq, area);
        return index < 0 ? m_ThemeSeq[0] : m_ThemeSeq.ElementAtOrDefault(index + step);
    }
}
