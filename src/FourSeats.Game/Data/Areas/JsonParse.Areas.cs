namespace FourSeats.Game.Data;

// The area table, which holds the Cooking World's restaurants too, and the small tables kept by area.
public sealed partial class JsonParse
{
    readonly Dictionary<AreaItems, AreaStructV2> m_areav2 = [];
    readonly Dictionary<AreaItems, AntiFireOpenStageData> m_AntiFireOpenStageDic = [];
    readonly OrderedDictionary<string, MasterSymbolStruct> m_dicMasterSymbolStruct = [];

    public bool LoadArea(string filePath) =>
        Load(
            filePath,
            table =>
            {
                foreach (var (area, row) in table.RowsInIdOrder<AreaItems>())
                    m_areav2.TryAdd(area, new(area, row, m_text));
            }
        );

    public AreaStructV2 GetItemInfo(AreaItems item) => m_areav2.Require(item);

    /// <summary>Whether the game ships with this restaurant.</summary>
    public bool HasArea(AreaItems area) => m_areav2.ContainsKey(area);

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
