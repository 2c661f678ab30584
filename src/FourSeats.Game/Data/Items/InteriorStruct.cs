/*
 * Reads one level of a decor item from a row. The base class keeps id, level and costs, and its
 * Describe prints the three effects between the level and the costs.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>A piece of decor at a level.</summary>
public sealed class InteriorStruct(BsonValue row)
    : LevelledItem<InteriorItems>(
        row.Id<InteriorItems>("id"),
        row.Int("lv"),
        row.Int("cost1"),
        row.Int("cost2")
    )
{
    public int PlayTime { get; } = row.Int("play_time");
    public int WaitTime { get; } = row.Int("wait_time");
    public int TipBonus { get; } = row.Int("tip_bonus");

    public override string ToString() =>
        Describe(("PlayTime", PlayTime), ("WaitTime", WaitTime), ("TipBonus", TipBonus));
}
