/*
 * Keeps three item tables in memory and answers lookups and lists from them. Each Init method
 * turns the values of a BSON document into rows and adds them under a key. The queries only read
 * these tables, so before filling they give null, None, 0 or empty lists. The four profile, piece
 * and inventory lists share one path: ShelfOf picks a shelf from the item's type, and On filters
 * and sorts by it.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Player;

/// <summary>The play items: their tables, what the player owns, and the three slots taken into a stage.</summary>
public sealed partial class ItemManager : SingletonObject<ItemManager>
{
    readonly OrderedDictionary<string, InvenItemData> tableAllItemDic = [];
    readonly Dictionary<string, ExchangeItemData> tableExchangeItemDic = [];
    readonly OrderedDictionary<int, RandomBoxData> tableRandomBoxDic = [];

    enum Shelf
    {
        Items,
        Icons,
        Frames,
        Pieces,
    }

    public void InitInvenItemTable(BsonDocument table)
    {
        // TryAdd keeps the first row of a repeated id, so loading a second table adds new ids but
        // does not refresh the old ones.
        foreach (var row in table.Values.Select(InvenItemData.From))
            tableAllItemDic.TryAdd(row.id, row);
        Debug.Log($"총 프로필 아이콘 갯수  ==> {GetIconList().Count}");
        Debug.Log($"총 프로필 프레임 갯수  ==> {GetFrameList().Count}");
        Debug.Log($"총 조각 타입 갯수  ==> {GetPieceList().Count}");
        Debug.Log($"총 인벤 아이템 갯수  ==> {GetInvenList().Count}");
        Debug.Log($"모든 아이템 갯수  ==> {tableAllItemDic.Count}");
    }

    public void InitExchangeItemTable(BsonDocument table)
    {
        // Keyed by the item offered, so an item has one offer at most: the first row read.
        foreach (var row in table.Values.Select(ExchangeItemData.From))
            tableExchangeItemDic.TryAdd(row.item_id, row);
    }

    public void InitRandomBoxTable(BsonDocument table)
    {
        // Keyed by the row's own id, not the box's, because several rows may share one item_id.
        foreach (var row in table.Values.Select(RandomBoxData.From))
            tableRandomBoxDic.TryAdd(row.id, row);
    }

    public InvenItemData? GetInvenItemData(string id) => tableAllItemDic.GetValueOrDefault(id);

    public InvenItemTypes GetType(string id) => GetInvenItemData(id)?.type ?? InvenItemTypes.None;

    public int GetValue(string id) => GetInvenItemData(id)?.value ?? 0;

    /// <summary>
    /// 0 also stands for an item that has no offer.
    /// </summary>
    public int GetExchangePrice(string id) => tableExchangeItemDic.GetValueOrDefault(id)?.require_value ?? 0;

    public List<ExchangeItemData> GetExchangeItemList() =>
        [.. tableExchangeItemDic.Values.OrderBy(row => row.item_id, StringComparer.Ordinal)];

    public List<RandomBoxData> GetRandomBosList(string boxId) =>
        [.. tableRandomBoxDic.Values.Where(row => row.item_id == boxId)];

    /// <summary>
    /// Sorted by id first; the sort by type in On is stable, so icons of one type stay in id order.
    /// </summary>
    public List<InvenItemData> GetIconList() => On(Shelf.Icons, ById(tableAllItemDic.Values));

    public List<InvenItemData> GetFrameList() => On(Shelf.Frames, ById(tableAllItemDic.Values));

    public List<InvenItemData> GetPieceList() => On(Shelf.Pieces, tableAllItemDic.Values);

    public List<InvenItemData> GetInvenList() => On(Shelf.Items, tableAllItemDic.Values);

    /// <summary>
    /// A type not named here, None included, lands among the inventory items, so a new kind of
    /// piece must be added to the list.
    /// </summary>
    static Shelf ShelfOf(InvenItemTypes type) =>
        type switch
        {
            InvenItemTypes.ProfileIcon => Shelf.Icons,
            InvenItemTypes.ProfileFrame => Shelf.Frames,
            InvenItemTypes.AppetizerPiece
            or InvenItemTypes.AntiFirePiece
            or InvenItemTypes.InvitationPiece
            or InvenItemTypes.CostumePiece
            or InvenItemTypes.ChenBuffPiece
            or InvenItemTypes.AddingTimePiece => Shelf.Pieces,
            _ => Shelf.Items,
        };

    // By type; items of one type keep the order they came in.
    static List<InvenItemData> On(Shelf shelf, IEnumerable<InvenItemData> items) =>
        [.. items.Where(item => ShelfOf(item.type) == shelf).OrderBy(item => item.type)];

    /// <summary>
    /// Ordinal order compares characters, not numbers: an id ending in 10 comes before the same id
    /// ending in 9.
    /// </summary>
    static IEnumerable<InvenItemData> ById(IEnumerable<InvenItemData> items) =>
        items.OrderBy(item => item.id, StringComparer.Ordinal);
}
