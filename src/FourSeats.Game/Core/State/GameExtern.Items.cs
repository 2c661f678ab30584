namespace FourSeats.Game.Core;

// What screens and plates need to know of an item, given its id.
public sealed partial class GameExtern
{
    public ItemTypes GetItemType(string id) =>
        id[0] switch
        {
            'A' => ItemTypes.Area,
            'B' => id is [_, 'P', ..] ? ItemTypes.Bowl_Product : ItemTypes.Bowl,
            'C' => ItemTypes.Customer,
            'G' => ItemTypes.Goods,
            'I' => ItemTypes.Interior,
            'M' => ItemTypes.Machine,
            'P' => ItemTypes.Product,
            'S' => ItemTypes.Sauce,
            'T' => ItemTypes.Table,
            'W' => ItemTypes.Waste,
            _ => ItemTypes.None,
        };

    /// <summary>Whether a dish is shown as one finished picture or combined from layers.</summary>
    public GoodsType GetGoodsType(GoodsItems dish) => JsonParse.Instance.GetItemInfo(dish).Type;

    /// <summary>The picture of a dish at the level that the player has bought.</summary>
    public string GetGoodsItemImage(string dish) => PictureOf(EnumName.Parse<GoodsItems>(dish).Name());

    /// <summary>The picture of an unfinished plate at the level that the player has bought.</summary>
    public string GetProductItemImage(string product) =>
        PictureOf(EnumName.Parse<ProductItems>(product).Name());

    /// <summary>A new ingredient at the player's price level.</summary>
    public StuffInfo InputSutff(StuffItems stuff) =>
        new(JsonParse.Instance.GetItemInfo(stuff, ModelManager.Instance.m_ItemData.GetPriceLv(stuff.Name())));

    public Template? LoadCustomer(string name) => World.Resources.LoadTemplate($"Customer/{name}");

    string PictureOf(string id) =>
        RestaurantRecord.Of(m_AreaItem).Picture(id, ModelManager.Instance.m_ItemData.GetPriceLv);
}
