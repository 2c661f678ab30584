using static FourSeats.Game.Data.UpgradeAttribute;

namespace FourSeats.Game.Player;

/// <summary>The player's upgrade levels in every area. Queries answer for the selected area.</summary>
public sealed class ItemModel
{
    readonly Dictionary<AreaItems, ItemData> m_itemdata = [];

    // The areas whose items have their starting levels. An area gets them when it is first asked about, so
    // that making the model reads no restaurant's items.
    readonly HashSet<AreaItems> started = [];

    public ItemModel()
    {
        NewRecords();
        foreach (var record in m_itemdata.Values)
            record.LoadSaved();
    }

    public AreaItems m_selected { get; private set; }

    ItemData? Selected => m_itemdata.ContainsKey(m_selected) ? Of(m_selected) : null;

    public int GetOperationLv(string id) => GetLevel(OperationTime, id);

    public int GetSlotLv(string id) => GetLevel(Slot, id);

    public int GetPriceLv(string id) => GetLevel(Price, id);

    public int GetPlaytimeLv(string id) => GetLevel(PlayTime, id);

    public int GetWaittimeLv(string id) => GetLevel(WaitTime, id);

    public int GetBonusLv(string id) => GetLevel(Bonus, id);

    /// <summary>The current level: 0 while the item is not open, 1 when nothing is known of it.</summary>
    public int GetLevel(UpgradeAttribute attribute, string id) => Selected?.GetLevel(attribute, id) ?? 1;

    /// <summary>The level that the next upgrade would reach.</summary>
    public int GetLv(UpgradeAttribute attribute, string id) => GetLevel(attribute, id) + 1;

    public string GetHash(AreaItems area) => Of(area).GetHash();

    public void SetArea(AreaItems area) => m_selected = area;

    /// <summary>Selects the area and opens everything that the stage after the cleared one uses.</summary>
    public void SetDefault(AreaItems area, int clearedStage)
    {
        SetArea(area);
        var tables = JsonParse.Instance;
        int next = Math.Min(clearedStage + 1, tables.GetNormalStageCount(area));
        var stage = tables.GetNormalStageSetting(area, next);
        Open(stage.OpenedMachine, OperationTime);
        Open(stage.OpenedMachine, Slot);
        Open(stage.OpenedWorktable, Slot);
        Open(stage.OpenedBowl, Price);
        Open(stage.OpenedStuff, Price);

        void Open<T>(IEnumerable<T> ids, UpgradeAttribute attribute)
            where T : struct, Enum
        {
            foreach (var id in ids)
                Of(area).Open(attribute, id.Name());
        }
    }

    /// <summary>Closes the kitchen's items again, so that <see cref="SetDefault"/> can go back to an earlier stage.</summary>
    public void CloseUnboughtKitchenItems(AreaItems area)
    {
        foreach (var attribute in (ReadOnlySpan<UpgradeAttribute>)[OperationTime, Slot, Price])
            Of(area).CloseUnbought(attribute);
    }

    /// <summary>Raises an item by one level and saves. The caller checks the price and the highest level.</summary>
    public int Update(UpgradeAttribute attribute, string id)
    {
        int level = GetLv(attribute, id);
        Debug.Log("업그레이드 아이템 ===> " + id);
        Debug.Log("업그레이드 레벨 ===> " + level.Digits());
        Selected?.Update(attribute, id, level);
        Selected?.UpdateHash();
        return level;
    }

    /// <summary>Applies a server's levels, {attribute number: {id: level}}. A malformed list changes nothing.</summary>
    public void Update(string areaName, JsonNode? levels, Cmds command)
    {
        if (
            !EnumName.TryParse(areaName, out AreaItems area)
            || area == AreaItems.None
            || !IsLevelList(levels)
        )
            return;
        SetArea(area);
        if (command is Cmds.ITEM_INFO or Cmds.CW_ITEM_INFO)
        {
            // The whole list replaces the area's levels, in the one save below.
            Renew(area);
            SetDefault(area, ModelManager.Instance.m_StageModel.GetClearStage());
        }

        var data = Of(area);
        foreach (var (attribute, table) in levels.Members())
        foreach (var (id, level) in table.Members())
            data.Update(attribute, id, level.AsInt());
        data.UpdateHash();
    }

    /// <summary>Takes back every upgrade of one area.</summary>
    public void Clear(AreaItems area)
    {
        Renew(area);
        Of(area).UpdateHash();
    }

    /// <summary>Takes back every upgrade of every area.</summary>
    public void Clear()
    {
        NewRecords();
        foreach (var record in m_itemdata.Values)
            record.UpdateHash();
    }

    static bool IsLevelList(JsonNode? levels) =>
        levels is JsonObject tables
        && tables.All(table => table.Value is JsonObject ids && ids.All(id => id.Value.TryInt(out _)));

    void NewRecords()
    {
        started.Clear();
        foreach (var area in Areas.All)
            m_itemdata[area] = new ItemData(area);
    }

    void Renew(AreaItems area)
    {
        started.Remove(area);
        m_itemdata[area] = new ItemData(area);
    }

    /// <summary>The area's levels, with the starting level of each of its items where nothing else is known.</summary>
    ItemData Of(AreaItems area)
    {
        var data = m_itemdata[area];
        if (started.Add(area))
            WriteDefaults(data);
        return data;
    }

    static void WriteDefaults(ItemData data)
    {
        foreach (var item in JsonParse.Instance.ItemsOf(data.m_area))
        {
            switch (item.Type)
            {
                case "M":
                    data.Init(OperationTime, item.ID, 0);
                    data.Init(Slot, item.ID, 0);
                    break;
                case "T" when item.ID != nameof(TableItems.T_0000):
                    data.Init(Slot, item.ID, 0);
                    break;
                case "B" or "S":
                    data.Init(Price, item.ID, 0);
                    break;
                // Decor is there from the first stage, in the attributes that it has.
                case "I":
                    foreach (var attribute in (ReadOnlySpan<UpgradeAttribute>)[PlayTime, WaitTime, Bonus])
                        data.Init(attribute, item.ID, Math.Min(1, item.MaxLevel(attribute)));
                    break;
            }
        }
    }
}
