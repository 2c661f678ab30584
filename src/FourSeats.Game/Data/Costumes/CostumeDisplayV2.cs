/*
 * Adds one price to the common offer fields; JsonParse fills its costume shelves with these.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>A costume offered for tiaras.</summary>
public sealed class CostumeDisplayV2(BsonValue row) : CostumeOffer(row)
{
    public int Price { get; } = row.Int("price");

    public override string ToString() => Describe(("Price", Price));
}
