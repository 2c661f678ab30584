/*
 * Holds one row of an intro scene, with an empty string as the fallback for its text.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>One line of an intro scene.</summary>
public sealed class IntroScene(BsonValue row)
{
    public int ID { get; } = row.Int("no");
    public int Type { get; } = row.Int("type");
    public int Effect { get; } = row.Int("effect");
    public string Text { get; } = row.Text("text", "");
}
