/*
 * Turns one row of the shop table into a product whose price labels are ready to show. The
 * constructor reads the row first, then SetOtherInfo settles the labels by purchase method: free
 * products read FREE, in-app purchases take the store's local price where one is known, and others
 * keep the plain number. The labels are worked out only here, so a local price that arrives later
 * does not reach a product already built.
 */
using System.Globalization;
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>A product of the shop, with the prices to show for it.</summary>
public sealed class InappShopV4 : NamedRecord
{
    const double Micros = 1_000_000;

    public InappShopV4(
        int seq,
        BsonValue row,
        TextTable texts,
        IReadOnlyDictionary<string, LocalPrice> localPrices
    )
        : base(ItemText.Empty)
    {
        Seq = seq;
        // Without this section the numbers stay 0, which makes PurchaseMethod INAPP.
        if (row.Has("info"))
        {
            var info = row.Doc("info");
            Version = info.Int("available_version");
            DisplayPrice = Format(info.Decimal("display_price"));
            OriginPrice = Format(info.Decimal("origin_price"));
            UsdPrice = Format(info.Decimal("usd_price"));
            OriginPer = info.Decimal("origin_per");
            ProductID = info.Text("product_id");
            PurchaseMethod = (PURCHASE_METHOD)info.Int("purchase_method");
            LimitCnt = info.Int("limit_count");
            SaleType = (PRODUCT_SALE_KIND)info.Int("saletype");
        }
        // If several entries name this market, the last one wins. If none does, the code stays
        // empty and no local price is looked up.
        if (row.Has("shopid"))
            PaymentCode =
                row.Array("shopid")
                    .LastOrDefault(shop => shop.Int("market") == (int)Extern.GetMarket())
                    ?.Text("paymentcode")
                ?? "";
        // This must stay last, as it depends on the purchase method, product id, payment code and
        // prices read above.
        SetOtherInfo(texts, localPrices);
    }

    public InappShopV4(
        int seq,
        JsonNode node,
        TextTable texts,
        IReadOnlyDictionary<string, LocalPrice> localPrices
    )
        : this(seq, node.ToRow(), texts, localPrices) { }

    /// <summary>The position on its shelf.</summary>
    public int Seq { get; }

    /// <summary>The first version of the game that offers it.</summary>
    public int Version { get; }
    public string ProductID { get; } = "";
    public PRODUCT_SALE_KIND SaleType { get; }
    public PURCHASE_METHOD PurchaseMethod { get; }
    public int LimitCnt { get; }

    /// <summary>The product's code in this market's store.</summary>
    public string PaymentCode { get; } = "";
    public string UsdPrice { get; } = "";
    public string DisplayPrice { get; private set; } = "";

    /// <summary>The crossed-out price.</summary>
    public string OriginPrice { get; private set; } = "";

    /// <summary>The factor from the price to the crossed-out price.</summary>
    public float OriginPer { get; }

    /// <summary>
    /// Shows at most two decimals and drops trailing zeros: 4.90 becomes "4.9" and 5.00 becomes
    /// "5".
    /// </summary>
    static string Format(IFormattable price) => price.ToString("0.##", CultureInfo.InvariantCulture);

    void SetOtherInfo(TextTable texts, IReadOnlyDictionary<string, LocalPrice> localPrices)
    {
        if (PurchaseMethod == PURCHASE_METHOD.FREE)
            DisplayPrice = OriginPrice = "FREE";
        // Products paid for in any other way keep their bare numbers and the empty item text.
        if (PurchaseMethod != PURCHASE_METHOD.INAPP)
            return;
        Text = texts.Expect(ProductID);
        if (PaymentCode != "")
            UpdateDisplayPrice(localPrices);
    }

    void UpdateDisplayPrice(IReadOnlyDictionary<string, LocalPrice> localPrices)
    {
        // With no local price for the code, the table's own numbers are shown as dollars.
        if (!localPrices.TryGetValue(PaymentCode, out var local))
        {
            (DisplayPrice, OriginPrice) = ("$ " + DisplayPrice, "$ " + OriginPrice);
            return;
        }
        // The sign is whatever stands before the first digit, without spaces: "US$ 4.99" gives
        // "US$". A price that starts with a digit gives no sign.
        var currencySign = string.Concat(local.Price.TakeWhile(letter => !char.IsDigit(letter)))
            .Replace(" ", "");
        DisplayPrice = local.Price;
        // The store sends no crossed-out price, so it is scaled up from the real one: 4,990,000
        // micros with a factor of 2 give 9.98.
        OriginPrice =
            currencySign
            + Format(Math.Round(local.OriginPrice * OriginPer / Micros, 2, MidpointRounding.ToEven));
    }
}
