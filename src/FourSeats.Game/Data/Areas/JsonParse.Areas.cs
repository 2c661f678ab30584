namespace FourSeats.Game.Data;

// The area table, which holds the Cooking World's restaurants too, and the small tables kept by area.
public sealed partial class JsonParse
{
    readonly Dictionary<AreaItems, AntiFireOpenStageData> m_AntiFireOpenStageDic = [];
    readonly OrderedDictionary<string, MasterSymbolStruct> m_dicMasterSymbolStruct = [];
    LazyDictionary<AreaStructV2>? areaRows;

    /// <summary>The restaurants by id, each read when it is first asked for. A row of an unknown area is passed over.</summary>
    LazyDictionary<AreaStructV2> AreaRecords =>
        areaRows ??= new(
            (id, row) =>
                EnumName.TryParse(id, out AreaItems area) && area != AreaItems.None
                    ? new(area, row, m_text)
                    : null
        );

    /// <summary>The areas that the table has rows for, known by their keys alone.</summary>
    IEnumerable<AreaItems> AreaIds =>
        AreaRecords
            .Unread.Select(entry => EnumName.ParseOr(entry.Key, AreaItems.None))
            .Where(area => area != AreaItems.None);

    public bool LoadArea(string filePath) => LoadPacked(filePath, AreaRecords.Add);

    public AreaStructV2 GetItemInfo(AreaItems item) => AreaRecords.Require(item.Name());

    /// <summary>Whether the game ships with this restaurant.</summary>
    public bool HasArea(AreaItems area) => AreaRecords.ContainsKey(area.Name());

    public bool LoadAntiFireOpenStage(string filePath) =>
        Load(
            filePath,
            table =>
            {
                foreach (var (area, row) in table)
                    m_AntiFireOpenStageDic.TryAdd(EnumName.Parse<AreaItems>(area), new(row));
            }
        );

    public bool IsOpenAntiFire(AreaItems area, int stage) =>
        !m_AntiFireOpenStageDic.TryGetValue(area, out var first) || stage >= first.openstage;

    public bool LoadMasterSymbol(string filePath) =>
        Load(
            filePath,
            table =>
            {
                m_dicMasterSymbolStruct.Clear();
                foreach (var (id, row) in table)
                    m_dicMasterSymbolStruct[id] = new(row);
            }
        );

    public MasterSymbolStruct? GetMasterSymbolStruct(string id) =>
        m_dicMasterSymbolStruct.GetValueOrDefault(id);

    public MasterSymbolStruct? GetMasterSymbolStruct(AreaItems area) =>
        m_dicMasterSymbolStruct.Values.FirstOrDefault(symbol => symbol.m_area == area);

    public List<string> GetMasterSymbolList() => [.. m_dicMasterSymbolStruct.Keys];
}
