using static FourSeats.Game.Data.UpgradeAttribute;

namespace FourSeats.Game.Player;

/// <summary>The player's upgrade levels in every area. Queries answer for the selected area.</summary>
public sealed class ItemModel
{
    readonly Dictionary<AreaItems, ItemData> m_itemdata = [];

    public ItemModel()
    {
        NewRecords();
        foreach (var record in m_itemdata.Values)
            record.LoadSaved();
        WriteDefaults();
    }

    public AreaItems m_selected { get; private set; }

    ItemData? Selected => m_itemdata.GetValueOrDefault(m_selected);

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

    public string GetHash(AreaItems area) => m_itemdata[area].GetHash();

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
                m_itemdata[area].Open(attribute, id.Name());
        }
    }

    /// <summary>Closes the kitchen's items again, so that <see cref="SetDefault"/> can go back to an earlier stage.</summary>
    public void CloseUnboughtKitchenItems(AreaItems area)
    {
        foreach (var attribute in (ReadOnlySpan<UpgradeAttribute>)[OperationTime, Slot, Price])
            m_itemdata[area].CloseUnbought(attribute);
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
            m_itemdata[area] = new ItemData(area);
            WriteDefaults(area);
            SetDefault(area, ModelManager.Instance.m_StageModel.GetClearStage());
        }

        foreach (var (attribute, table) in levels.Members())
        foreach (var (id, level) in table.Members())
            m_itemdata[area].Update(attribute, id, level.AsInt());
        m_itemdata[area].UpdateHash();
    }

    /// <summary>Takes back every upgrade of one area.</summary>
    public void Clear(AreaItems area)
    {
        m_itemdata[area] = new ItemData(area);
        WriteDefaults(area);
        m_itemdata[area].UpdateHash();
    }

    /// <summary>Takes back every upgrade of every area.</summary>
    public void Clear()
    {
        NewRecords();
        WriteDefaults();
        foreach (var record in m_itemdata.Values)
            record.UpdateHash();
    }

    static bool IsLevelList(JsonNode? levels) =>
        levels is JsonObject tables
        && tables.All(table => table.Value is JsonObject ids && ids.All(id => id.Value.TryInt(out _)));

    void NewRecords()
    {
        foreach (var area in Areas.All)
            m_itemdata[area] = new ItemData(area);
    }

    void WriteDefaults(AreaItems? only = null)
    {
        var tables = JsonParse.Instance;
        foreach (var machine in Ids<MachineItems>())
        {
            if (tables.GetItemInfo(machine) is not { } item)
            {
                tables.LoadFail($"ItemModel() => {machine}");
                return;
            }
            Start(item, OperationTime, 0);
            Start(item, Slot, 0);
        }
        foreach (var table in Ids<TableItems>().Where(id => id != TableItems.T_0000))
            Start(tables.GetItemInfo(table), Slot, 0);
        foreach (var bowl in Ids<BowlItems>())
            Start(tables.GetItemInfo(bowl), Price, 0);
        foreach (var stuff in Ids<StuffItems>())
            Start(tables.GetItemInfo(stuff), Price, 0);

        // Decor is there from the first stage, in the attributes that it has.
        foreach (var decor in Ids<InteriorItems>().Select(id => tables.GetItemInfo(id)))
        foreach (var attribute in (ReadOnlySpan<UpgradeAttribute>)[PlayTime, WaitTime, Bonus])
            Start(decor, attribute, Math.Min(1, decor.MaxLevel(attribute)));

        void Start(ItemStruct item, UpgradeAttribute attribute, int level)
        {
            if (item.Area == (only ?? item.Area))
                m_itemdata.GetValueOrDefault(item.Area)?.Init(attribute, item.ID, level);
        }
    }

    // Every item enumeration starts with None.
    static IEnumerable<T> Ids<T>()
        where T : struct, Enum => Enum.GetValues<T>().Skip(1);
}
