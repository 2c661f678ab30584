/*
 * Serves item records and their upgrade levels from two tables that are loaded unread. Upgrade
 * rows become records per item: each lookup goes through GetUpgrade, which has ReadUpgrades file
 * all rows of that item in one dictionary before looking there. The level overloads of GetItemInfo
 * turn such a row into a plate, ingredient or worktable. Items by restaurant are gathered at the
 * first request and cached, and loading a table clears the caches that were built from it.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

// The item index and the upgrade table. Levels are exact: nothing is clamped and nothing falls back.
public sealed partial class JsonParse
{
    readonly Dictionary<(UpgradeAttribute Attribute, string Item, int Level), UpgradeStruct> upgrades = [];
    /// <summary>
    /// Items whose rows have been filed, including those that turned out to have none.
    /// </summary>
    readonly HashSet<string> upgradesRead = [];
    readonly Dictionary<AreaItems, List<ItemStruct>> areaItems = [];
    readonly LazyDictionary<BsonDocument> upgradeRows = new((_, attributes) => attributes);
    LazyDictionary<ItemStruct>? itemRows;

    /// <summary>The index records of all kinds of item, by id. One of an unknown restaurant is passed over.</summary>
    public IReadOnlyDictionary<string, ItemStruct> m_item => Items;

    LazyDictionary<ItemStruct> Items =>
        itemRows ??= new(
            (_, row) => EnumName.TryParse(row.Text("area"), out AreaItems _) ? new(row, m_text) : null
        );

    public bool LoadItem(string filePath) =>
        LoadPacked(
            filePath,
            table =>
            {
                Items.Add(table);
                // Lists gathered earlier would lack the items just added.
                areaItems.Clear();
            }
        );

    /// <summary>An item's upgrade rows are read when one of them is first asked for.</summary>
    public bool LoadUpgradeTable(string filePath) =>
        LoadPacked(
            filePath,
            table =>
            {
                upgradeRows.Add(table);
                // Both collections must be cleared together: an item still marked as read would
                // never have its rows filed again. Rows filed directly through InitDictionary go
                // as well.
                upgrades.Clear();
                upgradesRead.Clear();
            }
        );

    /// <summary>Files an upgrade row; one of an unknown attribute is dropped.</summary>
    public void InitDictionary(string func_id, string key, string lv, UpgradeStruct item)
    {
        // The table's own rows go in first, so that a row filed from outside replaces its
        // counterpart instead of being overwritten by a later read. When ReadUpgrades is itself
        // the caller, the item is already marked and this returns at once.
        ReadUpgrades(key);
        var (level, attribute) = (lv.ToInt(), (UpgradeAttribute)func_id.ToInt());
        // Numbers 0 to 5 pass: 2 is filed under Price, while 6 or -1 is dropped.
        if (attribute is >= UpgradeAttribute.OperationTime and <= UpgradeAttribute.Bonus)
            upgrades[(attribute, key, level)] = item;
    }

    /// <summary>Files the upgrade rows of an item, once.</summary>
    void ReadUpgrades(string item)
    {
        // The item is marked before its rows are filed, which ends the recursion through
        // InitDictionary and spares an item without rows a second search.
        if (!upgradesRead.Add(item) || upgradeRows.GetValueOrDefault(item) is not { } attributes)
            return;
        foreach (var (attribute, levels) in attributes)
            if (levels is BsonDocument rows)
                foreach (var (level, row) in rows)
                    InitDictionary(attribute, item, level, new(row));
    }

    public UpgradeStruct? GetUpgrade(UpgradeAttribute attribute, string key, int lv)
    {
        // Without this, an item not asked for before would seem to have no upgrades.
        ReadUpgrades(key);
        return upgrades.GetValueOrDefault((attribute, key, lv));
    }

    public UpgradeStruct? GetUpgradeOperationTime(string key, int lv) =>
        GetUpgrade(UpgradeAttribute.OperationTime, key, lv);

    public UpgradeStruct? GetUpgradeSlot(string key, int lv) => GetUpgrade(UpgradeAttribute.Slot, key, lv);

    public UpgradeStruct? GetUpgradePrice(string key, int lv) => GetUpgrade(UpgradeAttribute.Price, key, lv);

    public UpgradeStruct? GetUpgradePlaytime(string key, int lv) =>
        GetUpgrade(UpgradeAttribute.PlayTime, key, lv);

    public UpgradeStruct? GetUpgradeWaittime(string key, int lv) =>
        GetUpgrade(UpgradeAttribute.WaitTime, key, lv);

    public UpgradeStruct? GetUpgradeBonus(string key, int lv) => GetUpgrade(UpgradeAttribute.Bonus, key, lv);

    /// <summary>A restaurant's items of one <see cref="ItemStruct.Type"/>, in index order.</summary>
    public List<ItemStruct> GetItemList(AreaItems item, string type) =>
        [.. ItemsOf(item).Where(record => record.Type == type)];

    /// <summary>A restaurant's items, in index order: found once by one field of each row, and then kept.</summary>
    public IReadOnlyList<ItemStruct> ItemsOf(AreaItems area)
    {
        // OfType drops the nulls of rows that give no record. A restaurant without items gets an
        // empty list, which is cached too. Callers receive the cached list itself, not a copy.
        if (!areaItems.TryGetValue(area, out var inArea))
            areaItems[area] = inArea = [
                .. Items
                    .KeysWhere("area", area.Name())
                    .Select(key => Items.GetValueOrDefault(key))
                    .OfType<ItemStruct>(),
            ];
        return inArea;
    }

    /// <summary>
    /// Gives null for a machine missing from the index, where the overloads for other kinds throw.
    /// </summary>
    public ItemStruct? GetItemInfo(MachineItems item) => m_item.GetValueOrDefault(item.Name());

    public ItemStruct GetItemInfo(BowlItems item) => m_item.Require(item.Name());

    public ItemStruct GetItemInfo(StuffItems item) => m_item.Require(item.Name());

    public ItemStruct GetItemInfo(TableItems item) => m_item.Require(item.Name());

    public ItemStruct GetItemInfo(InteriorItems item) => m_item.Require(item.Name());

    public BowlStruct GetItemInfo(BowlItems item, int lv)
    {
        // "No plate" has to be answered before the lookup, which throws if it finds no row; the
        // level asked for is ignored and the result has level 1 and price 0.
        if (item == BowlItems.None)
            return new();
        var row = RequireUpgrade(UpgradeAttribute.Price, item.Name(), lv);
        return new(item, row.Lv, row.Value, row.Coin, row.Gem);
    }

    public StuffStruct GetItemInfo(StuffItems item, int lv)
    {
        var row = RequireUpgrade(UpgradeAttribute.Price, item.Name(), lv);
        return new(item, row.Lv, row.Value, row.Coin, row.Gem);
    }

    public TableStruct GetItemInfo(TableItems item, int lv)
    {
        // A worktable's level counts its places, so its row comes from Slot, not from Price as for
        // plates and ingredients.
        var row = RequireUpgrade(UpgradeAttribute.Slot, item.Name(), lv);
        return new(item, row.Lv, row.Value, row.Coin, row.Gem);
    }

    /// <summary>
    /// Turns a missing row into an exception, so that no levelled record is built without its data.
    /// </summary>
    UpgradeStruct RequireUpgrade(UpgradeAttribute attribute, string item, int lv) =>
        GetUpgrade(attribute, item, lv) ?? throw new DataNotFoundException(Lookup.NotFoundKey + item);
}
