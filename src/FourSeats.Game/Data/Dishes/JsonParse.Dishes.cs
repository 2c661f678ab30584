using MongoDB.Bson;

namespace FourSeats.Game.Data;

// The dishes, the looks of plates and the recipe book.
public sealed partial class JsonParse
{
    readonly Dictionary<GoodsItems, GoodsStruct> m_goods = [];
    readonly Dictionary<BowlItems, List<GoodsStruct>> m_makegoods = [];
    readonly Dictionary<ProductItems, ProductStruct> m_bowlimage = [];
    readonly Dictionary<BowlItems, List<ProductStruct>> m_makebowlimage = [];
    Dictionary<AreaItems, List<PictureBook>> m_picturebook = [];

    public bool LoadGoods(string filePath) =>
        Load(
            filePath,
            table =>
            {
                foreach (var (id, row) in table.RowsInIdOrder<GoodsItems>())
                {
                    var dish = new GoodsStruct(row, m_text);
                    if (m_goods.TryAdd(id, dish))
                        m_makegoods.AddTo(dish.Bowl, dish);
                }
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

    public void LoadPictureBook(BsonDocument section)
    {
        var pages = section
            .Values.Where(row => EnumName.TryParse(row.Text("area"), out AreaItems _))
            .Select(row => new PictureBook(row))
            .OrderBy(page => page.Open)
            .ToLookup(page => page.Area);
        m_picturebook = Enum.GetValues<AreaItems>().ToDictionary(area => area, area => pages[area].ToList());
    }

    public GoodsStruct GetItemInfo(GoodsItems item) => m_goods.Require(item);

    public ProductStruct GetItemInfo(ProductItems item) => m_bowlimage.Require(item);

    /// <summary>A matcher for a fresh plate. A plate that serves no dish takes nothing.</summary>
    public GoodsRecipe GetRecipe(BowlInfo bowl) =>
        new(
            bowl,
            m_makegoods.GetValueOrDefault(bowl.ID) ?? [],
            m_makebowlimage.GetValueOrDefault(bowl.ID) ?? []
        );

    public int GetGoodsTimeBonus(GoodsItems id) =>
        m_goods.GetValueOrDefault(id)?.TimeBonus
        ?? throw new DataNotFoundException($"Not Found Goods [key={id}]");

    public int GetGoodsDefaultWaitTime(IEnumerable<GoodsItems> goods) =>
        goods.Sum(id => GetItemInfo(id).WaitTime);

    /// <summary>A restaurant's pages, in the order in which they open.</summary>
    public IReadOnlyList<PictureBook> GetPictureBook(AreaItems area) =>
        m_picturebook.Require(area, "Not Fount PictureBook AreaItems: ");
}
