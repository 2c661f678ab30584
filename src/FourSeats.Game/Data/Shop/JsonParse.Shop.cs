/*
 * Loads the shop and tracks two side jobs, local prices and refunds. For prices, LoadLocalPrice
 * lists the store ids to ask for, the caller works through that list and passes each answer to
 * SetLocalPrice, and LoadShop then builds the products with the prices gathered. A product fixes
 * its labels when it is built, so LoadShop has to run after the answers to show them. For refunds,
 * the refund table must be loaded before SetIngameItemSale, which picks the withdrawn items out of
 * the server's data.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

// The shop's products, the store's local prices, and refunds for what is no longer sold.
public sealed partial class JsonParse
{
    /// <summary>The server's "sale" state of an item that has been withdrawn.</summary>
    const int Withdrawn = 2;

    readonly Dictionary<PRODUCT_SALE_KIND, OrderedDictionary<int, InappShopV4>> m_ShopV4Dic = [];
    readonly List<string> m_PaymentCodeList = [];
    /// <summary>
    /// Maps a store id to the payment codes that share its price.
    /// </summary>
    readonly Dictionary<string, List<string>> m_LocalPriceArray = [];
    readonly Dictionary<string, LocalPrice> m_LocalPriceDic = [];
    readonly Dictionary<string, int> m_RefundItemTableDic = [];
    readonly Dictionary<string, int> m_RefundItemDic = [];

    public int m_nPaymentCodeListTotalCount { get; private set; }

    /// <summary>The coupon codes being redeemed.</summary>
    public List<string> m_CouponProcessList { get; } = [];

    /// <summary>Products take the local prices known by now.</summary>
    public bool LoadShop(string filePath) =>
        Load(
            filePath,
            table =>
            {
                foreach (var (kind, rows) in table)
                {
                    // Each shelf named in the table starts empty, so a reload drops its old
                    // products. Shelves that the table does not name are left as they were.
                    var shelf = m_ShopV4Dic[EnumName.Parse<PRODUCT_SALE_KIND>(kind)] = [];
                    foreach (var (position, row) in rows.AsBsonDocument)
                    {
                        var product = new InappShopV4(position.ToInt(), row, m_text, m_LocalPriceDic);
                        // A product meant for a newer version of the game is left out, so lookups
                        // do not find it.
                        if (product.Version <= GameSetting.VERSION)
                            shelf[product.Seq] = product;
                    }
                }
            }
        );

    /// <summary>
    /// Returns a new sorted list, which the caller may change without touching the shelf. An
    /// unknown shelf gives an empty list.
    /// </summary>
    public List<InappShopV4> GetShopV4(PRODUCT_SALE_KIND kind) =>
        m_ShopV4Dic.TryGetValue(kind, out var shelf) ? [.. shelf.Values.OrderBy(product => product.Seq)] : [];

    public InappShopV4? GetShopV4(PRODUCT_SALE_KIND kind, int position) =>
        m_ShopV4Dic.GetValueOrDefault(kind)?.GetValueOrDefault(position);

    public InappShopV4? GetShopV4(PRODUCT_SALE_KIND kind, string productId) =>
        m_ShopV4Dic.GetValueOrDefault(kind)?.Values.FirstOrDefault(product => product.ProductID == productId);

    public bool LoadLocalPrice(string filePath) =>
        Load(
            filePath,
            table =>
            {
                var products = table.Doc("aos");
                foreach (var id in products.Names)
                {
                    m_PaymentCodeList.Add(id);
                    m_LocalPriceArray[id] = products.Texts(id);
                }
                // The total is kept apart because the list shrinks as ids are deleted: after 20 of
                // 50 are done, 30 remain but this still says 50.
                m_nPaymentCodeListTotalCount = m_PaymentCodeList.Count;
            }
        );

    /// <summary>The store's product ids whose prices are still to be asked for.</summary>
    public IReadOnlyList<string> GetProductIDList() => m_PaymentCodeList;

    /// <summary>
    /// Removes ids from the front, in the order they were added. A count above the length just
    /// empties the list: 20 asked of 7 removes 7.
    /// </summary>
    public void DeleteProductIDList(int count) =>
        m_PaymentCodeList.RemoveRange(0, Math.Min(count, m_PaymentCodeList.Count));

    public void DeleteAllProductIDList() => m_PaymentCodeList.Clear();

    /// <summary>Takes the store's answer. The first price of a payment code stays.</summary>
    public void SetLocalPrice(string json)
    {
        foreach (var (id, price) in LenientJson.Parse(json).Members())
        {
            Debug.Log($"PID :{id} ====> Price : {price?.ToJsonString()}");
            // One store id can price several payment codes. An id that LoadLocalPrice did not list
            // is passed over.
            foreach (var code in m_LocalPriceArray.GetValueOrDefault(id) ?? [])
                m_LocalPriceDic.TryAdd(code, new(code, price));
        }
    }

    public IReadOnlyDictionary<string, LocalPrice> GetLocalPriceDic() => m_LocalPriceDic;

    public bool LoadRefundItem(string filePath) => Load(filePath, InitRefundTable);

    internal void InitRefundTable(BsonDocument table)
    {
        // An item that is already known keeps its first refund value.
        foreach (var (item, row) in table)
            m_RefundItemTableDic.TryAdd(item, row.Int("value"));
    }

    /// <summary>Notes the withdrawn items for which a refund is due.</summary>
    public void SetIngameItemSale(JsonNode? gameItems)
    {
        // An item needs both the withdrawn state and a row in the refund table. Repeated calls do
        // not add it twice, and it stays noted until RemoveRefundItem.
        foreach (var (item, state) in gameItems.Members())
            if (state.Int("sale") == Withdrawn && m_RefundItemTableDic.TryGetValue(item, out var refund))
                m_RefundItemDic.TryAdd(item, refund);
    }

    public IReadOnlyDictionary<string, int> GetBuyLimitedInGameDic() => m_RefundItemDic;

    public void RemoveRefundItem() => m_RefundItemDic.Clear();

    public string GetCoupons() => string.Join('|', m_CouponProcessList);

    /// <summary>
    /// Gives -1 when the code is not being redeemed.
    /// </summary>
    public int GetCouponIndex(string code) => m_CouponProcessList.IndexOf(code);
}
