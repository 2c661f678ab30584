using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>The badge for mastering a restaurant, with the bonuses that it gives.</summary>
public sealed class MasterSymbolStruct(BsonValue row)
{
    public string m_strID { get; } = row.Text("id", "");
    public AreaItems m_area { get; } = row.KnownId("area", AreaItems.None);
    public int m_nTime { get; } = row.Int("time", 0);
    public int m_nWaiting { get; } = row.Int("waiting", 0);
    public float m_fTipRate { get; } = row.Decimal("tip", 0);
}
