/*
 * Reads one episode row. The title is a message key, turned into text at construction, so Name
 * does not follow later message changes.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>A series of stories about one guest.</summary>
public sealed class EpisodeStruct(BsonValue row, Func<string, string> message)
{
    public EpisodeTypes ID { get; } = row.Id<EpisodeTypes>("id");
    public GuestItems CharID { get; } = row.Id<GuestItems>("charid");
    public string Name { get; } = message(row.Text("title"));
    public string Icon { get; } = row.Text("icon");
}
