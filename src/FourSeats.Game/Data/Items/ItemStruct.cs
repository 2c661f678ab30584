using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>
/// A machine, worktable, plate, ingredient or piece of decor, with the highest level of each attribute.
/// Only an attribute whose highest level is 2 or more can be upgraded.
/// </summary>
public sealed class ItemStruct(BsonValue row, TextTable texts) : NamedRecord(texts[row.Text("id")])
{
    public string ID { get; } = row.Text("id");

    /// <summary>"M", "T", "B", "S" or "I", like the id's first letter.</summary>
    public string Type { get; } = row.Text("type");
    public AreaItems Area { get; } = row.Id("area", AreaItems.None);
    public int MaxOperationLevel { get; } = row.Int("operation_lv");
    public int MaxSlotLevel { get; } = row.Int("slot_lv");
    public int MaxPriceLevel { get; } = row.Int("price_lv");
    public int MaxPlaytimeLevel { get; } = row.Int("play_time_lv");
    public int MaxWaittimeLevel { get; } = row.Int("wait_time_lv");
    public int MaxBonusLevel { get; } = row.Int("bonus_lv");

    public int MaxLevel(UpgradeAttribute attribute) =>
        attribute switch
        {
            UpgradeAttribute.OperationTime => MaxOperationLevel,
            UpgradeAttribute.Slot => MaxSlotLevel,
            UpgradeAttribute.Price => MaxPriceLevel,
            UpgradeAttribute.PlayTime => MaxPlaytimeLevel,
            UpgradeAttribute.WaitTime => MaxWaittimeLevel,
            UpgradeAttribute.Bonus => MaxBonusLevel,
            _ => 0,
        };

    public override string ToString() => Describe(("ID", ID), ("Type", Type), ("Area", Area));
}
