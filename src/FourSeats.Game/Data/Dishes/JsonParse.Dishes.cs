using MongoDB.Bson;

namespace FourSeats.Game.Data;

// The dishes, the looks of plates and the recipe book.
public sealed partial class JsonParse
{
    readonly Dictionary<ProductItems, ProductStruct> m_bowlimage = [];
    readonly Dictionary<BowlItems, List<ProductStruct>> m_makebowlimage = [];
    readonly LazyDictionary<BsonDocument> pictureBookRows = new((_, row) => row);
    readonly Dictionary<AreaItems, List<PictureBook>> m_picturebook = [];
    LazyDictionary<GoodsStruct>? goodsRows;
    Dictionary<BowlItems, List<GoodsItems>> dishesOfPlates = [];

    /// <summary>The dishes by id; a dish is read when first asked for, but its id and plate at once.</summary>
    LazyDictionary<GoodsStruct> Goods =>
        goodsRows ??= new((id, row) => EnumName.TryParse(id, out GoodsItems _) ? new(row, m_text) : null);

    public bool LoadGoods(string filePath) =>
        LoadPacked(
            filePath,
            table =>
            {
                Goods.Add(table);
                dishesOfPlates = Goods
                    // A dish is filed under its key, which names it, whatever its row says.
                    .Unread.Select(entry =>
                        (Id: EnumName.ParseOr(entry.Key, GoodsItems.None), Plate: PlateOf(entry.Row))
                    )
                    .Where(dish => dish.Id != GoodsItems.None)
                    .OrderBy(dish => dish.Id)
                    .GroupBy(dish => dish.Plate)
                    .ToDictionary(plate => plate.Key, plate => plate.Select(dish => dish.Id).ToList());
            }
        );

    public bool LoadBowlImage(string filePath) =>
        Load(
            filePath,
            table =>
            {
                foreach (var (id, row) in table.RowsInIdOrder<ProductItems>())
                {
                    var look = new ProductStruct(row);
                    if (m_bowlimage.TryAdd(id, look))
                        m_makebowlimage.AddTo(look.Bowl, look);
                }
            }
        );

    /// <summary>The plate of a dish; its row must name the dish too, though its key is what counts.</summary>
    static BowlItems PlateOf(PackedDocument dish) =>
        dish.Text("id") is null ? throw new DataNotFoundException("A dish has no id.")
        : dish.Text("bowl") is { } plate ? EnumName.Parse<BowlItems>(plate)
        : BowlItems.None;

    /// <summary>A restaurant's pages are read when its book is first asked for.</summary>
    public void LoadPictureBook(PackedDocument section)
    {
        pictureBookRows.Add(section);
        m_picturebook.Clear();
    }

    public GoodsStruct GetItemInfo(GoodsItems item) => Goods.Require(item.Name());

    public ProductStruct GetItemInfo(ProductItems item) => m_bowlimage.Require(item);

    /// <summary>A matcher for a fresh plate. A plate that serves no dish takes nothing.</summary>
    public GoodsRecipe GetRecipe(BowlInfo bowl) =>
        new(
            bowl,
            dishesOfPlates.GetValueOrDefault(bowl.ID)?.ConvertAll(GetItemInfo) ?? [],
            m_makebowlimage.GetValueOrDefault(bowl.ID) ?? []
        );

    /// <summary>The dishes that the menu serves on a plate, in id order.</summary>
    public IReadOnlyList<GoodsStruct> DishesOn(BowlItems plate) =>
        dishesOfPlates.GetValueOrDefault(plate)?.ConvertAll(GetItemInfo) ?? [];

    public int GetGoodsTimeBonus(GoodsItems id) =>
        Goods.GetValueOrDefault(id.Name())?.TimeBonus
        ?? throw new DataNotFoundException($"Not Found Goods [key={id}]");

    public int GetGoodsDefaultWaitTime(IEnumerable<GoodsItems> goods) =>
        goods.Sum(id => GetItemInfo(id).WaitTime);

    /// <summary>A restaurant's pages, in the order in which they open.</summary>
    public IReadOnlyList<PictureBook> GetPictureBook(AreaItems area)
    {
        if (!Enum.IsDefined(area))
            throw new DataNotFoundException($"Not Fount PictureBook AreaItems: {area}");
        if (!m_picturebook.TryGetValue(area, out var pages))
            m_picturebook[area] = pages = [
                .. pictureBookRows
                    .KeysWhere("area", area.Name())
                    .Select(key => new PictureBook(pictureBookRows[key]))
                    .OrderBy(page => page.Open),
            ];
        return pages;
    }
}
