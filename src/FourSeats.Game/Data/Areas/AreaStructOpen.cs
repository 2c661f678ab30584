using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>One of the four prices of opening a restaurant.</summary>
public sealed class AreaStructOpen(BsonValue open, int level)
{
    public int RequireStar { get; } = open.Int($"star{level}");
    public int RequireGem { get; } = open.Int($"gem{level}");
    public int RequireTuppo { get; } = open.Int($"tuppo{level}");
}
