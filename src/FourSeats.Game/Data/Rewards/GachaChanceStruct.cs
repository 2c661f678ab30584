/*
 * Turns a gacha's rows into a list of possible rewards once, at construction.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>What one gacha can give.</summary>
public sealed class GachaChanceStruct(BsonValue rows)
{
    /// <summary>
    /// Only the values of the document are read; the key of each row is dropped.
    /// </summary>
    public IReadOnlyList<GachaChanceData> gachaChanceDatas { get; } =
    [
        .. rows.AsBsonDocument.Values.Select(row => new GachaChanceData(
            (MoneyTypes)row.Int("reward_type"),
            row.Int("value1"),
            row.Decimal("value2")
        )),
    ];

    /// <summary>One possible reward.</summary>
    public sealed record GachaChanceData(MoneyTypes reward_type, int value1, double value2);
}
