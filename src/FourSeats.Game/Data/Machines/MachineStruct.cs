namespace FourSeats.Game.Data;

/// <summary>A machine at an operation level and a slot level.</summary>
public class MachineStruct(
    MachineItems id,
    UpgradeStruct time_info,
    UpgradeStruct slot_info,
    NamingRule? rule
)
{
    public MachineItems ID { get; } = id;
    public UpgradeStruct Operation { get; } = time_info;
    public UpgradeStruct Slot { get; } = slot_info;

    /// <summary>Shared by all machines of this id.</summary>
    public NamingRule? Rule { get; } = rule;
    public int OperationLv => Operation.Lv;

    /// <summary>The make time in whole seconds.</summary>
    public int OperationTime => Operation.Value;
    public int OperationCoin => Operation.Coin;
    public int OperationGem => Operation.Gem;
    public int SlotLv => Slot.Lv;

    /// <summary>The number of places: pans, burners or baskets.</summary>
    public int SlotCount => Slot.Value;
    public int SlotCoin => Slot.Coin;
    public int SlotGem => Slot.Gem;

    public override string ToString() => RecordText.Of(("ID", ID));
}
