namespace FourSeats.Game.Player;

/// <summary>The player's stage results and star totals. Operations without an area use the selected one.</summary>
public sealed partial class StageModel
{
    readonly SortedDictionary<AreaItems, int> m_AreaInfo = [];
    readonly Dictionary<AreaItems, StageRecords> m_NormalStages = [];

    // Star totals of restaurants that this version lacks, as a newer one may have written them.
    readonly List<JsonNode> unknownAreas = [];

    public StageModel()
    {
        foreach (var pair in LocalData.Instance.Load(HashItems.AREAS).Elements())
        {
            if (EnumName.TryParse(pair.At(0).AsText(), out AreaItems area))
                m_AreaInfo[area] = Math.Max(0, pair.At(1).AsInt());
            else if (pair is not null)
                unknownAreas.Add(pair.DeepClone());
        }
    }

    public AreaItems m_AreaId { get; private set; }

    StageRecords Selected => Normal(m_AreaId);

    /// <summary>Builds the area's records anew from its stage table and the save.</summary>
    public void LoadLocalData(AreaItems area)
    {
        if (area == AreaItems.None)
            return;
        var records = new StageRecords(area);
        var stages = JsonParse.Instance.GetNormalStageCount(area);
        records.Reset(stages);
        if (m_AreaInfo.TryGetValue(area, out var total))
            m_AreaInfo[area] = Math.Min(total, stages * StageData.MostStars);
        // An edited file may say anything; a stage earns from none to three stars.
        foreach (var row in LocalData.Instance.Load(area, HashItems.STAGES).Elements())
        {
            if (records.Find(row.At(0).AsInt()) is { } record)
                record.Update(row.At(1).AsInt(), Math.Clamp(row.At(2).AsInt(), 0, StageData.MostStars));
            else if (row is not null)
                records.KeepUnknown(row);
        }
        m_NormalStages[area] = records;
        m_MasterStages.Remove(area);
    }

    public void SelectArea(AreaItems area)
    {
        Normal(area);
        m_AreaId = area;
    }

    public StageData GetNormalStage(int stage) => Selected[stage];

    public StageData GetNoramlStage(int stage, AreaItems area) => Normal(area)[stage];

    /// <summary>The last stage of the unbroken run of starred stages from the first; 0 for a new player.</summary>
    public int GetClearStage() =>
        Selected.All.TakeWhile(record => record.STAR > 0).LastOrDefault()?.m_stage ?? 0;

    /// <summary>The highest stage that the player may start.</summary>
    public int GetNormalTryStage() =>
        Selected.All.LastOrDefault() is { STAR: > 0 } last ? last.m_stage : Selected.FirstWithoutStars ?? 1;

    /// <summary>The area's star total, or -1 while no result is stored for it.</summary>
    public int GetAreaStars(AreaItems area) => m_AreaInfo.GetValueOrDefault(area, -1);

    public bool CheckAreaOpen(AreaItems area) => area == AreaItems.None || GetAreaStars(area) >= 0;

    /// <summary>Worlds 2 to 4 open with the first three restaurants of the theme order.</summary>
    public bool CheckWorldOpen(int world) =>
        world == 1 || (world is >= 2 and <= 4 && CheckAreaOpen(GameExtern.Instance.ThemeSeq[world - 2]));

    public bool CheckNormalTryStage(AreaItems area, int stage) =>
        m_NormalStages.TryGetValue(area, out var records)
        && (records.Find(stage) is { STAR: > 0 } || records.FirstWithoutStars == stage);

    public string GetAreaHash() => LocalData.Instance.GetHash(HashItems.AREAS);

    public string GetStageHash(AreaItems area) => LocalData.Instance.GetHash(area, HashItems.STAGES);

    /// <summary>Replaces a stage's record and saves. The caller decides whether the result is worth keeping.</summary>
    public void NormalStageUpdate(int stage, int score, int stars)
    {
        Selected.Set(stage, score, stars);
        SaveAndRecount();
    }

    public void ReCountStar()
    {
        if (m_AreaId == AreaItems.None)
            return;
        m_AreaInfo[m_AreaId] = Selected.Stars;
        UpdateAreaHash();
    }

    public void AreaClear()
    {
        m_AreaInfo.Clear();
        unknownAreas.Clear();
        UpdateAreaHash();
    }

    /// <summary>Empties the records of every loaded area and saves the selected one.</summary>
    public void Clear()
    {
        foreach (var (area, records) in m_NormalStages)
        {
            records.Reset(JsonParse.Instance.GetNormalStageCount(area));
            Master(area).Reset(MasterStageCount(area));
        }
        UpdateNormalStageHash();
        UpdateMasterStageHash();
    }

    public void UpdateNormalStageHash() => Selected.Save(HashItems.STAGES);

    public void UpdateAreaHash() =>
        LocalData.Instance.Save(
            HashItems.AREAS,
            SaveSection.Text(
                m_AreaInfo
                    .Select(total => (JsonNode)SaveSection.Row(total.Key.Name(), total.Value.Digits()))
                    .Concat(unknownAreas.Select(row => row.DeepClone()))
            )
        );

    void SaveAndRecount()
    {
        UpdateNormalStageHash();
        ReCountStar();
    }

    StageRecords Normal(AreaItems area)
    {
        if (!m_NormalStages.ContainsKey(area))
            LoadLocalData(area);
        return m_NormalStages.GetValueOrDefault(area) ?? new StageRecords(area);
    }
}
