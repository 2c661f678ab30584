using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>One level of one attribute of an item: its effect, and what it costs to reach.</summary>
public sealed class UpgradeStruct(BsonValue row)
{
    public string ID { get; } = row.Text("id");
    public UpgradeAttribute UpgradeAttr { get; } = (UpgradeAttribute)row.Int("function_id");
    public int Lv { get; } = row.Int("lv");

    /// <summary>Seconds, places, coins or percent, by attribute.</summary>
    public int Value { get; } = row.Int("value");
    public int Coin { get; } = row.Int("cost1");
    public int Gem { get; } = row.Int("cost2");

    public override string ToString() =>
        RecordText.Of(
            ("m_ID", ID),
            ("function_id", UpgradeAttr),
            ("m_Lv", Lv),
            ("m_Value", Value),
            ("m_cost1", Coin),
            ("m_cost2", Gem)
        );
}
