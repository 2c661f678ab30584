namespace FourSeats.Game.Player;

/// <summary>
/// The upgrade levels of one area: 0 is not open yet, 1 is open, more is bought. Only bought levels are
/// saved; the others follow from the stages cleared.
/// </summary>
public sealed class ItemData(AreaItems area)
{
    const int FirstBoughtLevel = 2;

    static readonly IReadOnlyList<UpgradeAttribute> Attributes =
    [
        .. Enum.GetValues<UpgradeAttribute>().Where(attribute => attribute != UpgradeAttribute.None),
    ];

    readonly Dictionary<(UpgradeAttribute Attribute, string Id), int> levels = [];

    // Saved levels of items that this version's content lacks. They take no part in play, but stay in the save.
    readonly Dictionary<(UpgradeAttribute Attribute, string Id), int> unknown = [];

    public AreaItems m_area => area;

    /// <summary>The level, or 1 for an item without an entry.</summary>
    public int GetLevel(UpgradeAttribute attribute, string id) =>
        levels.GetValueOrDefault((attribute, id), 1);

    public void Update(UpgradeAttribute attribute, string id, int level)
    {
        if (Attributes.Contains(attribute))
            levels[(attribute, id)] = level;
    }

    /// <summary>Takes a level from a save or a server, within what the content has rows for. What is open stays open.</summary>
    public void Update(string attributeNumber, string id, int level)
    {
        if (!int.TryParse(attributeNumber, out int number) || !Attributes.Contains((UpgradeAttribute)number))
            return;
        var attribute = (UpgradeAttribute)number;
        // A stage cannot be built with one of its items at level 0.
        int least = Math.Min(1, levels.GetValueOrDefault((attribute, id)));
        if (JsonParse.Instance.m_item.TryGetValue(id, out var item))
            levels[(attribute, id)] = Math.Max(least, Math.Min(level, item.MaxLevel(attribute)));
        else
            unknown[(attribute, id)] = level;
    }

    /// <summary>Writes an item's starting level where it has none.</summary>
    public void Init(UpgradeAttribute attribute, string id, int level) =>
        levels.TryAdd((attribute, id), level);

    public void Open(UpgradeAttribute attribute, string id) =>
        levels[(attribute, id)] = Math.Max(1, GetLevel(attribute, id));

    /// <summary>Takes back <see cref="Open"/> for every item that has no bought level.</summary>
    public void CloseUnbought(UpgradeAttribute attribute)
    {
        foreach (
            var key in levels
                .Keys.Where(key => key.Attribute == attribute && levels[key] < FirstBoughtLevel)
                .ToList()
        )
            levels[key] = 0;
    }

    public void LoadSaved()
    {
        foreach (var table in LocalData.Instance.Load(area, HashItems.ITEMS).Elements())
        foreach (var entry in table.At(1).Elements())
            Update(table.At(0).AsText(), entry.At(0).AsText(), entry.At(1).AsInt());
    }

    /// <summary>Saves the bought levels.</summary>
    public void UpdateHash() =>
        LocalData.Instance.Save(
            area,
            HashItems.ITEMS,
            SaveSection.Text(Attributes.Select(JsonSerialization).Where(table => table.Count > 0))
        );

    public string GetHash() => LocalData.Instance.GetHash(area, HashItems.ITEMS);

    JsonArray JsonSerialization(UpgradeAttribute attribute)
    {
        JsonArray bought =
        [
            .. levels
                .UnionBy(unknown, entry => entry.Key)
                .Where(entry => entry.Key.Attribute == attribute && entry.Value >= FirstBoughtLevel)
                .OrderBy(entry => entry.Key.Id, StringComparer.Ordinal)
                .Select(entry => SaveSection.Row(entry.Key.Id, entry.Value.Digits())),
        ];
        return bought.Count == 0 ? [] : new JsonArray(((int)attribute).Digits(), bought);
    }
}
