using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>The price of one kind of lucky-ball spin, which rises with every spin.</summary>
public sealed class LuckBallPriceStructV3(BsonValue row)
{
    readonly int m_nBasePrice = row.Int("BASE", 0);
    readonly int m_nIncrementPrice = row.Int("INCREMENT", 0);
    readonly int m_nFreeTimeGap = row.Int("NEXT_TIME", 0);

    public LuckBallPriceStructV3(JsonNode node)
        : this(node.ToRow()) { }

    public int GetPrice(int count) => m_nBasePrice + count * m_nIncrementPrice;

    public int GetFreeTimeGap() => m_nFreeTimeGap;
}
