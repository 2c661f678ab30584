/*
 * Holds one chef's profile fields, worn costume ids and master symbols, filled from server JSON.
 * ProfileManager calls the three Update methods together when a whole profile arrives, and each
 * handles its own part of the reply. AddExp changes experience and level locally in between, so
 * the next UpdateProfile overwrites its result.
 */
namespace FourSeats.Game.Player;

/// <summary>A chef's public profile, as the server last described it.</summary>
public sealed class ProfileData
{
    readonly Dictionary<CostumeParts, string> worn = [];
    /// <summary>
    /// The symbol list is read once, when the profile is created, and each id starts as not earned.
    /// That makes max_symbol the size of the whole list, not the number of symbols a reply names.
    /// </summary>
    readonly Dictionary<string, bool> symbols = JsonParse
        .Instance.GetMasterSymbolList()
        .ToDictionary(id => id, _ => false);

    public string nick_name { get; private set; } = "";
    public bool free_change { get; private set; }
    public int chef_level { get; private set; }
    public int chef_exp { get; private set; }
    public int reward_level { get; private set; }
    public string profile_icon { get; private set; } = "";
    public string profile_frame { get; private set; } = "";
    public IReadOnlyDictionary<CostumeParts, string> costumes => worn;
    public int max_symbol => symbols.Count;
    public int cur_symbol { get; private set; }

    public void UpdateProfile(JsonNode? profile)
    {
        nick_name = profile.Text("nick_name");
        free_change = profile.Bool("free_change");
        chef_level = profile.Int("chef_level");
        chef_exp = profile.Int("chef_exp");
        reward_level = profile.Int("reward_level");
        profile_icon = profile.Text("profile_icon");
        profile_frame = profile.Text("profile_frame");
        Debug.Log("닉네임 ====>  " + nick_name);
        Debug.Log("아이콘 ====>  " + profile_icon);
        Debug.Log("프레임 ====>  " + profile_frame);
    }

    public void UpdateCostume(JsonNode? equip)
    {
        // Cleared first, so a part that the reply leaves out has no entry afterwards.
        worn.Clear();
        foreach (var (part, id) in equip.ByCostumePart())
            worn[part] = id.AsText();
        Debug.Log($"UpdateCostume : {Listed(worn)} ");
    }

    /// <summary>Marks the master symbols that the list names. A symbol once earned stays marked.</summary>
    public void UpdateSymbol(JsonNode? earned)
    {
        // Ids that are not in the symbol table are dropped here, so the loop below only changes
        // existing entries and max_symbol stays fixed.
        var known = earned.Elements().Select(id => id.AsText()).Where(symbols.ContainsKey).ToList();
        cur_symbol = known.Count;
        foreach (string id in known)
            symbols[id] = true;
        Debug.Log($"UpdateSymbol : {Listed(symbols)} ");
    }

    public string GetSymbolCount() => $"{cur_symbol}/{max_symbol}";

    public IReadOnlyDictionary<string, bool> GetSymbol() => symbols;

    /// <summary>Adds a stage's experience, and answers whether it brought a new level.</summary>
    public bool AddExp(JsonNode? gain)
    {
        chef_exp += gain.Int("gainExp");
        bool levelUp = gain.Bool("lvup");
        // The level follows the server's flag, not a comparison with the level table, and rises by
        // one per call. At level 4 with 90 experience, a gain of 20 with lvup set gives 110 and
        // level 5.
        if (levelUp)
            chef_level++;
        return levelUp;
    }

    static string Listed<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> entries) =>
        string.Join(", ", entries.Select(entry => $"{entry.Key}={entry.Value}"));
}
