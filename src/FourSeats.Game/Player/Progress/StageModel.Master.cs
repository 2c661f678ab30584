/*
 * Holds master mode progress by area and decides which master stages may be played today. Replies
 * fill it through SetMasterClear and SetMasterChallenge, which write to the selected area, so the
 * area must be selected first. GetMasterTryStage then combines the cleared flag, the day's
 * challenge and the star records.
 */
namespace FourSeats.Game.Player;

// Master mode. Its records and the challenge of the day come from the server alone.
public sealed partial class StageModel
{
    readonly Dictionary<AreaItems, StageRecords> m_MasterStages = [];
    readonly Dictionary<AreaItems, bool> m_IsMasterCleared = [];
    readonly HashSet<AreaItems> m_IsMasterChallenge = [];
    readonly Dictionary<AreaItems, int> m_ResetCount = [];
    /// <summary>
    /// One list for the whole model, not one per area; a challenge dated today replaces it.
    /// </summary>
    List<int> challengeStages = [];

    /// <summary>The area of today's master challenge.</summary>
    public AreaItems m_TodayTryArea { get; set; }

    /// <summary>The master stages already cleared in today's challenge.</summary>
    public IReadOnlyList<int> MasterChallengeStageList => challengeStages;

    public int ResetCount => m_ResetCount.GetValueOrDefault(m_AreaId);

    public StageData GetMasterStage(int stage) => GetMasterStage(stage, m_AreaId);

    public StageData GetMasterStage(int stage, AreaItems area) => Master(area)[stage];

    /// <summary>
    /// Gives false for an area not yet heard of as well; IsOpen tells the two apart.
    /// </summary>
    public bool GetMasterClear(AreaItems area) => m_IsMasterCleared.GetValueOrDefault(area);

    public void SetMasterClear(int cleared) => m_IsMasterCleared[m_AreaId] = cleared != 0;

    /// <summary>For each master stage of the selected area, whether it may be played today.</summary>
    public Dictionary<int, bool> GetMasterTryStage()
    {
        var records = Master(m_AreaId);
        return records.All.ToDictionary(record => record.m_stage, record => IsOpen(record.m_stage));

        // Nothing is open until the server has sent the cleared flag. Before the area is cleared,
        // only the first stage without stars is open: with stars on 1 and 2, that is 3. Afterwards
        // a stage needs today's challenge and must not be in its cleared list.
        bool IsOpen(int stage) =>
            m_IsMasterCleared.TryGetValue(m_AreaId, out bool cleared)
            && (
                cleared
                    ? m_IsMasterChallenge.Contains(m_AreaId) && !challengeStages.Contains(stage)
                    : records.FirstWithoutStars == stage
            );
    }

    /// <summary>
    /// An empty date changes nothing. A challenge of another day still updates the reset count, but
    /// not the challenge or its list.
    /// </summary>
    public void SetMasterChallenge(DateTime today, JsonNode? challenge)
    {
        if (challenge.Text("today") == "")
            return;
        m_ResetCount[m_AreaId] = challenge.Int("reset_count");
        if (challenge.Date("today") != today)
            return;
        m_IsMasterChallenge.Add(m_AreaId);
        challengeStages = [.. challenge.At("stage").Elements().Select(stage => stage.AsInt())];
    }

    public void SetClearMasterChallengeStage(int stage)
    {
        // Keeps the list free of duplicates when a stage is cleared again.
        if (!challengeStages.Contains(stage))
            challengeStages.Add(stage);
    }

    public void UpdateMasterStageHash() => Master(m_AreaId).Save(HashItems.MSTAGES);

    static int MasterStageCount(AreaItems area)
    {
        try
        {
            return JsonParse.Instance.GetMasterStageCount(area);
        }
        catch (DataNotFoundException)
        {
            // The content has no master stages for this area.
            return 0;
        }
    }

    /// <summary>
    /// Makes the area's records on first use, so even a query adds an entry.
    /// </summary>
    StageRecords Master(AreaItems area)
    {
        if (!m_MasterStages.TryGetValue(area, out var records))
            m_MasterStages[area] = records = new StageRecords(area);
        return records;
    }
}
