/*
 * Gives the player models one way to reach the sections of the save as text or parsed JSON. Calls
 * without an area go to the common file and calls with one go through Of to that area's file, so a
 * key must belong to the kind of file addressed. Changing a node that Load returned saves nothing;
 * the caller must pass the section's new text to Save.
 */
namespace FourSeats.Game.Player;

/// <summary>The player's progress on disk: one common file and one for each area, each read on first use.</summary>
public sealed class LocalData : SingletonObject<LocalData>
{
    public const string PREF_FRIENDS_SCORE_LIST = "PREF_FRIENDS_SCORE_LIST";
    public const string PREF_BGM_PLAY_PROMOTION = "PREF_BGM_PLAY_PROMOTION";
    public const int SHOW_DURATION_POPUP_EVENT_LIST = 86400;

    readonly Dictionary<AreaItems, SectionFile> areas = [];

    SectionFile Common => field ??= new SectionFile(SaveFileName("Common"), SaveSection.Common);

    public static string SaveFileName(string name) => $"data-{name}.dat";

    /// <summary>
    /// The enum member's name is part of the file name, so renaming a member would cut players off
    /// from that area's save.
    /// </summary>
    public static string SaveFileName(AreaItems area) => SaveFileName(area.ToString());

    public bool IsPromotionBGM() => World.Current.Preferences.GetInt(PREF_BGM_PLAY_PROMOTION) == 0;

    public JsonNode? Load(HashItems key) => LenientJson.Parse(Common.Text(key));

    public JsonNode? Load(AreaItems area, HashItems key) => LenientJson.Parse(Of(area).Text(key));

    public string GetHash(HashItems key) => Common.Hash(key);

    /// <summary>
    /// The play date is reported without a hash, and the area's file is not consulted for it.
    /// </summary>
    public string GetHash(AreaItems area, HashItems key) =>
        key == HashItems.MASTERMODEPLAYDATE ? "" : Of(area).Hash(key);

    public void Save(HashItems key, string text) => Common.Save(key, text);

    public void Save(AreaItems area, HashItems key, string text) => Of(area).Save(key, text);

    public void DataReset(HashItems key) => Save(key, SaveSection.EmptyList);

    public void SetMasterModePlayDate(AreaItems area, string date) =>
        Save(area, HashItems.MASTERMODEPLAYDATE, date);

    /// <summary>
    /// Compares plain text, so both dates must be written in the same form.
    /// </summary>
    public bool CompareMasterModeDate(AreaItems area, string date) =>
        Of(area).Text(HashItems.MASTERMODEPLAYDATE) == date;

    public void SetDefaultHash(HashItems key) => Common.ForgetHash(key);

    public void SetDefaultHash(AreaItems area, HashItems key) => Of(area).ForgetHash(key);

    SectionFile Of(AreaItems area)
    {
        if (!areas.TryGetValue(area, out var file))
            areas[area] = file = new SectionFile(SaveFileName(area), SaveSection.Area);
        return file;
    }
}
