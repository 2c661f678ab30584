/*
 * Loads two tables: the costumes themselves, keyed by part and id, and the shop's offers, kept by
 * shelf position and also by product. Wardrobe ties each part to its shelf in the shop table and
 * to its default costume. Lookups read only these collections, so they find nothing until the
 * matching load has run.
 */
namespace FourSeats.Game.Data;

// The chef's costumes and the shop that offers them.
public sealed partial class JsonParse
{
    static readonly (CostumeParts Part, string Shelf, string DefaultCostume)[] Wardrobe =
    [
        (CostumeParts.DRESS, "dress", "CUS_1000"),
        (CostumeParts.HAIR, "hair", "CUS_2000"),
        (CostumeParts.EYE, "face", "CUS_3000"),
        (CostumeParts.DOLL, "doll", "CUS_5000"),
    ];

    readonly OrderedDictionary<(CostumeParts Part, string Id), CostumeStructV2> m_CostumeV2 = [];
    readonly Dictionary<CostumeParts, OrderedDictionary<int, CostumeDisplayV2>> m_CostumeDisplayV2 = [];
    Dictionary<string, CostumeDisplayV2> m_CostumeDisplayID = [];

    public bool LoadCostume(string filePath) =>
        Load(
            filePath,
            table =>
            {
                m_CostumeV2.Clear();
                // Of two rows with the same part and id, the first is kept.
                foreach (var costume in table.Values.Select(row => new CostumeStructV2(row, m_text)))
                    m_CostumeV2.TryAdd((costume.Parts, costume.ID), costume);
            }
        );

    public bool LoadCostumeDisplay(string filePath) =>
        Load(
            filePath,
            table =>
            {
                foreach (var (part, shelf, _) in Wardrobe)
                    m_CostumeDisplayV2[part] = table.Doc(shelf).Numbered(row => new CostumeDisplayV2(row));
                // The product index is rebuilt from the shelves just read, so it must come after
                // them. A product offered twice, even on different shelves, makes ToDictionary
                // throw.
                m_CostumeDisplayID = m_CostumeDisplayV2
                    .Values.SelectMany(shelf => shelf.Values)
                    .ToDictionary(offer => offer.Product);
            }
        );

    public List<CostumeStructV2> GetCostumeV2(CostumeParts part) =>
        [.. m_CostumeV2.Values.Where(costume => costume.Parts == part)];

    /// <summary>An unknown id gives the part's default costume.</summary>
    public CostumeStructV2? GetCostumeV2(CostumeParts part, string id)
    {
        // The part belongs to the key, so a known id asked for under the wrong part also falls
        // through to the default.
        if (m_CostumeV2.TryGetValue((part, id), out var costume))
            return costume;
        Debug.LogError("코스튬 데이터가 없음 :" + id);
        // For HAIR this looks up CUS_2000. The result is null if the default itself is not loaded,
        // so callers must still check.
        return m_CostumeV2.GetValueOrDefault(
            (part, Array.Find(Wardrobe, entry => entry.Part == part).DefaultCostume)
        );
    }

    /// <summary>
    /// Returns a new list in shelf order, empty for a part without a shelf; changing it leaves the
    /// shelf as it was.
    /// </summary>
    public List<CostumeDisplayV2> GetCostumeDisplayV2(CostumeParts part) =>
        m_CostumeDisplayV2.TryGetValue(part, out var shelf) ? [.. shelf.Values] : [];

    public CostumeDisplayV2? GetCostumeDisplayV2(CostumeParts part, int position) =>
        m_CostumeDisplayV2.GetValueOrDefault(part)?.GetValueOrDefault(position);

    public CostumeDisplayV2? GetCostumeDisplayV2(string product) =>
        m_CostumeDisplayID.GetValueOrDefault(product);

    public int DisplayedCostumeCount() => m_CostumeDisplayID.Count;
}
