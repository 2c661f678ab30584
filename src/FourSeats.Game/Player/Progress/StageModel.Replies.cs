/*
 * Applies stage results and star totals received as JSON to the records in memory, then saves
 * them. The list updates keep a fixed order: Refusal checks the area and every record, Store
 * writes them, and only then does saving start. Normal stages also recount the area's star total,
 * while SetAreaInfo overwrites totals without consulting stage records.
 */
namespace FourSeats.Game.Player;

// Records sent by the server. These replace what is saved, so a malformed one is refused whole.
public sealed partial class StageModel
{
    public Errors NormalStageUpdate(JsonNode? list, Cmds command)
    {
        if (Refusal(list as JsonArray) is { } refusal)
            return refusal;
        // These two commands are taken as the full list, so a stage missing from it ends with no
        // score or stars; after another command it keeps its result.
        if (command is Cmds.STAGE_INFO or Cmds.CW_STAGE_INFO)
            Selected.Reset(JsonParse.Instance.GetNormalStageCount(m_AreaId));
        // Set would add an unknown number as a new stage, and its stars would enter the total.
        foreach (var record in list.Elements().Where(record => Selected.Find(record.Int("stage")) != null))
            Store(Selected, record);
        SaveAndRecount();
        return Errors.NO_ERROR;
    }

    /// <summary>
    /// Cloned because a JSON node can have only one parent.
    /// </summary>
    public Errors CookingWorldStageUpdate(JsonNode? record) =>
        NormalStageUpdate(new JsonArray(record?.DeepClone()), Cmds.CW_STAGE_CLEAR);

    public Errors MasterStageUpdate(JsonNode? list)
    {
        if (Refusal(list as JsonArray) is { } refusal)
            return refusal;
        var records = Master(m_AreaId);
        records.Reset(MasterStageCount(m_AreaId));
        foreach (var record in list.Elements())
            Store(records, record).SetLastPlayDate(record.Date("date"));
        UpdateMasterStageHash();
        return Errors.NO_ERROR;
    }

    /// <summary>A list of {area, stars} replaces all star totals; a single one sets that area's.</summary>
    public void SetAreaInfo(JsonNode? totals)
    {
        IEnumerable<JsonNode?> entries = totals is JsonArray list ? list : new[] { totals };
        // Checked before Clear, so one unreadable entry leaves the totals standing; an empty list
        // passes and clears them.
        if (!entries.All(entry => entry.At("stars").TryInt(out _)))
            return;
        if (totals is JsonArray)
            m_AreaInfo.Clear();
        foreach (var entry in entries)
        {
            if (entry.Area("area") is { } area)
                m_AreaInfo[area] = entry.Int("stars");
        }
        UpdateAreaHash();
    }

    static StageData Store(StageRecords records, JsonNode? record) =>
        records.Set(record.Int("stage"), record.Int("score"), record.Int("star"));

    static bool IsRecord(JsonNode? record) =>
        record.At("stage").TryInt(out _)
        && record.At("score").TryInt(out int score)
        && record.At("star").TryInt(out int stars)
        && score >= 0
        && stars is >= 0 and <= StageData.MostStars;

    /// <summary>
    /// An empty list is accepted, so STAGE_INFO with [] empties the area's results.
    /// </summary>
    Errors? Refusal(JsonArray? list) =>
        m_AreaId == AreaItems.None ? Errors.NOT_SELECTED_AREA
        : list is null || !list.All(IsRecord) ? Errors.PARAMETER_INVALID_VALUE
        : null;
}
