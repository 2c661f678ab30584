namespace FourSeats.Game.Player;

// What the server has said about the account in this run. None of it is saved.
public sealed partial class Config
{
    readonly Dictionary<LOGIN_PLATFORMS, string> m_DisplayId = [];
    readonly Dictionary<CostumeParts, string> costumes = [];

    public Platforms m_Platform => Platforms.GOOGLE;
    public int PLATFORM => (int)m_Platform;
    public string PLATFORM_NAME => m_Platform.ToString();

    public string PLATFORM_ID
    {
        get;
        set
        {
            if (value.Length == 0)
                Debug.Log("PLATFORM_ID ==> IsNullOrEmpty ");
            field = value;
        }
    } = "";

    /// <summary>The costume id or event key last worn on each part.</summary>
    public IReadOnlyDictionary<CostumeParts, string> m_CostumeList => costumes;

    public string GetPlatformDisplayID() => PLATFORM_ID;

    public string GetPlatformDisplayID(LOGIN_PLATFORMS platform) =>
        m_DisplayId.GetValueOrDefault(platform, "");

    public bool IsPlatformLinked(LOGIN_PLATFORMS platform) =>
        m_DisplayId.GetValueOrDefault(platform, "null") != "null";

    public void SetPlatformDisplayID(LOGIN_PLATFORMS platform, string id) => m_DisplayId[platform] = id;

    public void ClearDisplayID() => m_DisplayId.Clear();

    public void SetCostume(JsonNode? equip)
    {
        costumes.Clear();
        foreach (var (part, id) in equip.ByCostumePart())
            costumes[part] = id.AsText();
    }
}
