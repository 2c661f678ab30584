using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>One line of a quest.</summary>
public sealed class QuestScript(BsonValue row)
{
    /// <summary>JSON names the speaker by number.</summary>
    public QuestScript(JsonNode node)
        : this(node.ToRow()) { }

    public int m_nPos { get; } = row.Int("pos", 0);
    public GuestItems m_charID { get; } =
        row.Has("charid") && row["charid"].IsNumeric
            ? row.KnownNumber("charid", GuestItems.None)
            : row.KnownId("charid", GuestItems.None);
    public string m_strText { get; } = row.Text("text", "");
}
