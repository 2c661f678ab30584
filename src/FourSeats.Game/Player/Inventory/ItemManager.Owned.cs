/*
 * Keeps the owned items in one dictionary by id, which the count, list and equip queries read.
 * SetMyInven rebuilds it whole, while AddMyInven and UseMyInven apply the differences that a reply
 * names. New counts go through SetCount, which stores a new InvenItemData, so an object fetched
 * earlier is no longer the current one.
 */
namespace FourSeats.Game.Player;

// What the player owns. The server sends it as lists of {itemid, quantity}.
public sealed partial class ItemManager
{
    readonly Dictionary<string, InvenItemData> owned = [];

    public bool CheckMyInven(string id) => owned.ContainsKey(id);

    public int GetCount(string id) => owned.GetValueOrDefault(id)?.count ?? 0;

    /// <summary>
    /// An owned id on another shelf gives null here, although CheckMyInven is true for it.
    /// </summary>
    public InvenItemData? GetMyInvenData(string id) =>
        ShelfOf(GetType(id)) == Shelf.Items ? owned.GetValueOrDefault(id) : null;

    public List<InvenItemData> GetMyInvenList() => On(Shelf.Items, ById(owned.Values));

    public List<InvenItemData> GetMyIconList() => On(Shelf.Icons, ById(owned.Values));

    public List<InvenItemData> GetMyFrameList() => On(Shelf.Frames, ById(owned.Values));

    public List<InvenItemData> GetMyPieceList() => On(Shelf.Pieces, ById(owned.Values));

    public void ClearAllDictionaries() => owned.Clear();

    public void SetMyInven(JsonNode? items)
    {
        ClearAllDictionaries();
        foreach (var (id, quantity) in Quantities(items))
        {
            // A quantity below 1 removes an entry set earlier in the same list; where there is
            // none, Remove returns false and the item is stored with that quantity.
            if (quantity >= 1 || !owned.Remove(id))
                SetCount(id, quantity);
        }
    }

    public void AddMyInven(JsonNode? items)
    {
        foreach (var (id, quantity) in Quantities(items))
            SetCount(id, GetCount(id) + quantity);
    }

    public void UseMyInven(JsonNode? items)
    {
        foreach (var (id, quantity) in Quantities(items).Where(item => CheckMyInven(item.Id)))
        {
            // Using 3 of 5 leaves 2; using 5 or more removes the entry, so no zero or negative
            // count remains.
            if (GetCount(id) > quantity)
                SetCount(id, GetCount(id) - quantity);
            else
                owned.Remove(id);
        }
    }

    static IEnumerable<(string Id, int Quantity)> Quantities(JsonNode? items) =>
        items.Elements().Select(item => (item.Text("itemid"), item.Int("quantity")));

    void SetCount(string id, int count) =>
        owned[id] = new InvenItemData(id, GetType(id), GetValue(id), count);
}
