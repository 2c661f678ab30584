using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>The first stage of a restaurant in which the anti-burn item may be used.</summary>
public sealed class AntiFireOpenStageData(BsonValue row)
{
    public AreaItems area { get; } = row.Id<AreaItems>("id");
    public int openstage { get; } = row.Int("openstage");
}
