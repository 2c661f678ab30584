namespace FourSeats.Game.Data;

// The machine table: recipes and naming rules.
public sealed partial class JsonParse
{
    readonly LazyDictionary<List<MachineTable>> m_machinetable = new(
        (machine, rows) => IsMachine(machine) ? [.. rows.Values.Select(row => new MachineTable(row))] : null
    );
    readonly LazyDictionary<NamingRule> m_naming = new(
        (machine, rule) => IsMachine(machine) ? new(rule) : null
    );

    /// <summary>A machine's recipes and naming rule are read when first asked for.</summary>
    public bool LoadMachineTable(string filePath) =>
        LoadPacked(
            filePath,
            table =>
            {
                m_naming.Add(table.Section("image"));
                m_machinetable.Add(table.Section("table"));
            }
        );

    public IReadOnlyList<MachineTable> GetMachineFunc(MachineItems item) =>
        m_machinetable.Require(item.Name());

    /// <summary>Null for a machine that makes nothing, such as a conveyor.</summary>
    public IReadOnlyList<MachineTable>? FindMachineFunc(MachineItems item) =>
        m_machinetable.GetValueOrDefault(item.Name());

    static bool IsMachine(string id) => EnumName.TryParse(id, out MachineItems _);

    public MachineStruct GetItemInfo(MachineItems item, int operation_lv, int slot_lv) =>
        new(
            item,
            RequireUpgrade(UpgradeAttribute.OperationTime, item.Name(), operation_lv),
            RequireUpgrade(UpgradeAttribute.Slot, item.Name(), slot_lv),
            m_naming.GetValueOrDefault(item.Name())
        );
}
