namespace FourSeats.Game.Data;

// The machine table: recipes and naming rules.
public sealed partial class JsonParse
{
    readonly Dictionary<MachineItems, List<MachineTable>> m_machinetable = [];
    readonly Dictionary<MachineItems, NamingRule> m_naming = [];

    public bool LoadMachineTable(string filePath) =>
        Load(
            filePath,
            table =>
            {
                foreach (var (machine, rule) in table.Doc("image").RowsById<MachineItems>())
                    m_naming.TryAdd(machine, new(rule));
                foreach (var (machine, rows) in table.Doc("table").RowsById<MachineItems>())
                    m_machinetable[machine] = [.. rows.Values.Select(row => new MachineTable(row))];
            }
        );

    public IReadOnlyList<MachineTable> GetMachineFunc(MachineItems item) => m_machinetable.Require(item);

    /// <summary>Null for a machine that makes nothing, such as a conveyor.</summary>
    public IReadOnlyList<MachineTable>? FindMachineFunc(MachineItems item) =>
        m_machinetable.GetValueOrDefault(item);

    public MachineStruct GetItemInfo(MachineItems item, int operation_lv, int slot_lv) =>
        new(
            item,
            RequireUpgrade(UpgradeAttribute.OperationTime, item.Name(), operation_lv),
            RequireUpgrade(UpgradeAttribute.Slot, item.Name(), slot_lv),
            m_naming.GetValueOrDefault(item)
        );
}
