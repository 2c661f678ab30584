namespace FourSeats.Game.Data;

// The stage files. Each is read when its restaurant is first asked for, never at start-up.
public sealed partial class JsonParse
{
    const string NotFoundArea = "Not Found Area: ";
    const string NotFoundStage = "Not Found Stage: ";

    readonly HashSet<AreaItems> m_LoadedStageLevel = [];
    readonly Dictionary<AreaItems, OrderedDictionary<int, StageStruct>> m_stages = [];

    /// <summary>No restaurant has master stages yet, so every lookup in here fails.</summary>
    internal Dictionary<AreaItems, OrderedDictionary<int, StageStruct>> m_masters { get; } = [];

    /// <summary>Gives every restaurant of the area table an empty list of stages.</summary>
    public void LoadStages()
    {
        foreach (var area in AreaIds)
            m_stages.TryAdd(area, []);
    }

    /// <summary>Reads a restaurant's stage file, unless that has been done.</summary>
    public void LoadStageLevel(AreaItems area)
    {
        if (!m_stages.ContainsKey(area) || m_LoadedStageLevel.Contains(area))
            return;
        Load(area.Name(), file => m_stages[area] = StageFile.Read(file));
        m_LoadedStageLevel.Add(area);
        CheckSpareRows(area);
    }

    /// <summary>As <see cref="LoadStageLevel"/>, but a missing or malformed file shows the failure box.</summary>
    public bool TryLoadStageLevel(AreaItems area) => LoadOrReport(() => GetNormalStageCount(area) > 0);

    public List<int> GetStage(AreaItems area)
    {
        LoadStageLevel(area);
        return [.. m_stages.Require(area).Keys];
    }

    public int GetNormalStageCount(AreaItems area) => GetStage(area).Count;

    /// <summary>Does not read the stage file: it answers only after <see cref="LoadStageLevel"/>.</summary>
    public StageStruct GetNormalStageSetting(AreaItems area, int stage) =>
        m_stages.Require(area, NotFoundArea).Require(stage, NotFoundStage);

    public IReadOnlyList<OrderStruct> GetStageOrder(AreaItems area, int stage)
    {
        LoadStageLevel(area);
        return GetNormalStageSetting(area, stage).Orders;
    }

    public List<int> GetMasterStage(AreaItems area) => [.. m_masters.Require(area).Keys];

    public int GetMasterStageCount(AreaItems area) =>
        area.Name().Contains("CW") ? 0 : GetMasterStage(area).Count;

    public StageStruct GetMasterStageSetting(AreaItems area, int stage) =>
        m_masters.Require(area, NotFoundArea).Require(stage, NotFoundStage);

    public IReadOnlyList<OrderStruct> GetMasterStageOrder(AreaItems area, int stage) =>
        GetMasterStageSetting(area, stage).Orders;

    /// <summary>Whether a stage has the item. Outside the normal modes every stage has everything.</summary>
    public bool IsEnableItem<T>(AreaItems area, int stage_no, T item)
        where T : struct, Enum =>
        !GameExtern.Instance.IsNormalMode || GetNormalStageSetting(area, stage_no).HasOpened(item);

    /// <summary>The first stage that opens the item; 0 when none does or the stage file is not read yet.</summary>
    public int GetItemOpenStage(AreaItems area, string item) =>
        m_stages.TryGetValue(area, out var stages)
            ? stages.Values.FirstOrDefault(stage => stage.IsOpen(item))?.Stage ?? 0
            : throw new DataNotFoundException($"Not Found Stage [key={area}]");

    /// <summary>Every order list must end with the row that the invited guest takes.</summary>
    void CheckSpareRows(AreaItems area)
    {
        foreach (var (number, stage) in m_stages[area])
        {
            if (stage.Orders is [.., { Guest: not GuestItems.C_0008 and var last }])
            {
                GameExtern.Instance.OkBox($"노멀 {area} 테마 {number} {last} 스테이지 첸이 빠짐", null, null);
                return;
            }
        }
    }
}
