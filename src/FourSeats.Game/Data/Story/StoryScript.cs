/*
 * Reads one story line, where only the effect and the stay flag may be missing; other absent keys
 * throw.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>One line of a story.</summary>
public sealed class StoryScript(StoryTypes id, BsonValue row)
{
    public StoryTypes ID { get; } = id;
    public int No { get; } = row.Int("no");
    public string Background { get; } = row.Text("back");
    public string Effect { get; } = row.Text("effect", "");
    public GuestItems CharID { get; } = row.Id<GuestItems>("charid");
    public int Pos { get; } = row.Int("pos");
    /// <summary>
    /// A plain cast: an undefined number is kept, not replaced by a fallback.
    /// </summary>
    public GuestFaceTypes GuestFaceType { get; } = (GuestFaceTypes)row.Int("face");
    public string GuestFaceID => GuestFaceType.Name();
    public string Text { get; } = row.Text("text");
    /// <summary>
    /// Any number but 0 means true.
    /// </summary>
    public bool Stay { get; } = row.Int("stay", 0) != 0;
}
