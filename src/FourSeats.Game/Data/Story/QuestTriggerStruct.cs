/*
 * Holds one row that links a quest to its trigger, with a default for each missing key.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>What starts a quest.</summary>
public sealed class QuestTriggerStruct(BsonValue row)
{
    public string m_strQuestID { get; } = row.Text("questid", "");
    public string m_strPreQuestID { get; } = row.Text("previousquestid", "");
    public string m_strTitle { get; } = row.Text("title", "");
    /// <summary>
    /// An undefined number becomes NONE too, so a new trigger type must be added to the enumeration
    /// first.
    /// </summary>
    public E_QUEST_TRIGGER_TYPE m_triggerType { get; } =
        row.KnownNumber("triggertype", E_QUEST_TRIGGER_TYPE.NONE);
    public string m_strTarget { get; } = row.Text("target", "");
    public int m_nValue { get; } = row.Int("value", 0);
    public string m_strVersion { get; } = row.Text("version", "");
}
