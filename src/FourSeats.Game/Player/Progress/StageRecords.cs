namespace FourSeats.Game.Player;

/// <summary>The results of one area in one mode, by ascending stage number.</summary>
sealed class StageRecords(AreaItems area)
{
    readonly SortedDictionary<int, StageData> records = [];

    // Saved rows of stages that this content lacks, as a newer version may have written them.
    readonly List<JsonNode> unknown = [];

    public IEnumerable<StageData> All => records.Values;

    public int Stars => All.Sum(record => record.STAR);

    public int? FirstWithoutStars => All.FirstOrDefault(record => record.STAR == 0)?.m_stage;

    public StageData this[int stage] =>
        Find(stage) ?? throw new DataNotFoundException($"Stage No.{stage} is not in Area No.{area}");

    public StageData? Find(int stage) => records.GetValueOrDefault(stage);

    public StageData Set(int stage, int score, int stars) => records[stage] = new(area, stage, score, stars);

    /// <summary>A saved row of a stage that this content lacks: it takes no part in play but stays in the file.</summary>
    public void KeepUnknown(JsonNode row) => unknown.Add(row.DeepClone());

    /// <summary>Starts over with an empty record for each stage.</summary>
    public void Reset(int stageCount)
    {
        records.Clear();
        unknown.Clear();
        for (int stage = 1; stage <= stageCount; stage++)
            Set(stage, 0, 0);
    }

    /// <summary>Saves the stages that have a score; master stages carry their date too.</summary>
    public void Save(HashItems section)
    {
        if (area != AreaItems.None)
            LocalData.Instance.Save(
                area,
                section,
                SaveSection.Text(
                    All.Where(r => r.SCORE != 0).Select(Row).Concat(unknown.Select(row => row.DeepClone()))
                )
            );

        JsonArray Row(StageData record)
        {
            var row = SaveSection.Row(record.m_stage.Digits(), record.SCORE.Digits(), record.STAR.Digits());
            if (section == HashItems.MSTAGES)
                row.Add((JsonNode)record.LastPlayDate.DayText());
            return row;
        }
    }
}
