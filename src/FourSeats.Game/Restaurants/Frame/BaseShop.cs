namespace FourSeats.Game.Restaurants;

/// <summary>
/// One entry of a restaurant's machine list: the class of slot that each of the machine's places becomes, and where
/// the machine stands, which the layout says.
/// </summary>
/// <param name="m_slotName">The slot class's name.</param>
/// <param name="CreateSlot">Makes one of its slots.</param>
public sealed record ShopMachineInfo(string m_slotName, Func<MachineBaseSlot> CreateSlot)
{
    /// <summary>Where the machine stands: the spot of its template in the layout, once the stage has read it.</summary>
    public Spot? m_pos { get; init; }

    /// <summary>Whether a press on its body taps each of its slots, rather than none.</summary>
    public bool BodyStartsSlots { get; init; }

    public static ShopMachineInfo Of<TSlot>(bool bodyStartsSlots = false)
        where TSlot : MachineBaseSlot, new() =>
        new(typeof(TSlot).Name, () => new TSlot()) { BodyStartsSlots = bodyStartsSlots };
}

/// <summary>
/// A restaurant whose every machine is a row of slots (<see cref="MachineBaseManager"/>), so that its description
/// is data alone: the bagel bar and the temple kitchen and those that came after them. Its machines are keyed by
/// their place in its machine list.
/// </summary>
public abstract class BaseShop : Restaurant
{
    /// <summary>A machine's key: the first of the machine list is <c>Mchine_1</c>. A restaurant has five machines at most.</summary>
    public enum MACHINE_TYPE
    {
        Mchine_1,
        Mchine_2,
        Mchine_3,
        Mchine_4,
        Mchine_5,
    }

    readonly KeyValuePair<MachineItems, ShopMachineInfo>[] machines;

    /// <param name="machineItemList">The machines, in the order of their keys.</param>
    protected BaseShop(
        RestaurantDescription description,
        OrderedDictionary<MachineItems, ShopMachineInfo> machineItemList
    )
        : base(description with { Machines = [.. description.Machines, .. Entries(machineItemList)] })
    {
        machines = [.. machineItemList];
    }

    /// <summary>The machine list by key, each machine where the layout has it.</summary>
    public IReadOnlyDictionary<MACHINE_TYPE, KeyValuePair<MachineItems, ShopMachineInfo>> MachineItemList =>
        field ??= machines
            .Select((entry, n) => (Key: (MACHINE_TYPE)n, Entry: entry))
            .ToDictionary(
                keyed => keyed.Key,
                keyed =>
                    KeyValuePair.Create(
                        keyed.Entry.Key,
                        keyed.Entry.Value with
                        {
                            m_pos = LaidSpotOf(keyed.Entry.Key),
                        }
                    )
            );

    /// <summary>The key of one of its machines, by this area's id; null for a machine that is not on its list.</summary>
    public MACHINE_TYPE? KeyOf(MachineItems id)
    {
        var n = Array.FindIndex(machines, entry => Own(entry.Key) == id);
        return n < 0 ? null : (MACHINE_TYPE)n;
    }

    /// <summary>
    /// The first free output place of one slot of one of its machines, counted from 0; null when it has none free, or
    /// the machine or slot is not built.
    /// </summary>
    public InstantTableInfo? GetMachineTable(MACHINE_TYPE key, int slot) =>
        (int)key < machines.Length
            ? World
                .Scene.All<MachineBaseSlot>()
                .FirstOrDefault(each =>
                    each.Setup.Id == Own(machines[(int)key].Key) && each.Setup.Index == slot
                )
                ?.FreeTable
            : null;

    /// <summary>
    /// How many places the worktable of a row has at the player's level; 0 for a row it does not have, or whose
    /// worktable a later stage opens.
    /// </summary>
    public int GetTableSlotCount(TABLE_TYPE row) => WorktableOf(row) is { } table ? SlotsOf(table) : 0;

    /// <summary>Whether the worktable of a row is open in this stage.</summary>
    public bool isOpenTable(TABLE_TYPE row) => WorktableOf(row) is { } table && IsOpen(table);

    /// <summary>One place of a row, counted from 0; null for a place or a row that is not built.</summary>
    public Tables? GetTable(TABLE_TYPE row, int index) =>
        HasRow(row) ? PlacesOf(row).ElementAtOrDefault(index) : null;

    /// <summary>Reserves the first free place of a row, as a plate does; null when none is free.</summary>
    public SceneObject? GetEmptyTable(TABLE_TYPE row) =>
        HasRow(row) && GetEmptyTableIndex(row) is >= 0 and var index ? PlacesOf(row)[index].Object : null;

    /// <summary>The worktable of one of its rows, by this area's id; null for a row it does not have.</summary>
    TableItems? WorktableOf(TABLE_TYPE row) =>
        Blueprint.Tables.FirstOrDefault(each => each.Type == row && each.Table != TableItems.T_0000)
            is { } found
            ? Own(found.Table)
            : null;

    bool HasRow(TABLE_TYPE row)
    {
        if (PlacesOf(row).Count > 0)
            return true;
        Debug.LogError($"BaseShop GetEmptyTableIndex() {row}");
        return false;
    }

    static IEnumerable<MachineEntry> Entries(OrderedDictionary<MachineItems, ShopMachineInfo> list)
    {
        var most = Enum.GetValues<MACHINE_TYPE>().Length;
        if (list.Count > most)
            throw new ArgumentException($"A restaurant has {most} machines at most, not {list.Count}.");
        return list.Select(
            (entry, n) =>
                new MachineEntry(entry.Key, () => ((BaseShop)Instance).CreateMachine((MACHINE_TYPE)n))
                {
                    ShowsLocked = true,
                }
        );
    }

    MachineBaseManager CreateMachine(MACHINE_TYPE key)
    {
        var info = MachineItemList[key].Value;
        return new(info.CreateSlot, info.m_pos, info.BodyStartsSlots);
    }

    /// <summary>The spot of a machine's template in this area's layout; null when it has none.</summary>
    Spot? LaidSpotOf(MachineItems id) =>
        MyAssetBundle.FindPrefab(Area.Name(), $"{Own(id).Name()}_Prefab")?.Root is { } laid
            ? Spot.Of(laid)
            : null;
}
