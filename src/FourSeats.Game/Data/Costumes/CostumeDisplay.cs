/*
 * Adds a gem price and a coin price to the fields that CostumeOffer reads from the same row.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>A costume offered for gems or coins.</summary>
public sealed class CostumeDisplay(BsonValue row) : CostumeOffer(row)
{
    public int GemPrice { get; } = row.Int("gem");
    public int CoinPrice { get; } = row.Int("coin");

    public override string ToString() =>
        Describe(("GemPrice", GemPrice), ("CoinPrice", CoinPrice), ("Badge", Badge));
}
