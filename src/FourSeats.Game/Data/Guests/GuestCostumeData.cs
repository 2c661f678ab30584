using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>A costume for the guests, with the bonuses that it gives.</summary>
public sealed class GuestCostumeData(BsonValue row)
{
    public string name { get; } = row.Text("name");
    public int playtime { get; } = row.Int("playtime");
    public int tip { get; } = row.Int("tip");
    public float waittime { get; } = row.Decimal("waittime");
    public int world_type { get; } = row.Int("world_type");
}
