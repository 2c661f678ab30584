/*
 * Checks what JsonParse makes of the shop, price, refund, costume and luck ball tables. A test
 * writes a small table into the host's private copy, calls the matching Load method itself and
 * then asks for the result. xUnit builds a new instance, and so a new host, for each case, and
 * Dispose deletes the copy.
 */
using FourSeats.Game.Net;
using MongoDB.Bson;

namespace FourSeats.Tests.Data;

public sealed class ShopTableTests : IDisposable
{
    readonly TableHost host = new();

    JsonParse Tables => host.Tables;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(PURCHASE_METHOD.FREE, "", "FREE", "FREE")]
    [InlineData(PURCHASE_METHOD.GEM, "", "1.5", "2")]
    [InlineData(PURCHASE_METHOD.INAPP, "", "$ 1.5", "$ 2")]
    [InlineData(
        PURCHASE_METHOD.INAPP,
        """{"tier1":{"price":"US$ 0.13","micros":125000}}""",
        "US$ 0.13",
        "US$0.12"
    )]
    public void AProductShowsTheStoresPriceWhenThereIsOne(
        PURCHASE_METHOD method,
        string store,
        string price,
        string crossedOut
    )
    {
        // The store's price finds the product through two keys: tier1 in the store's text leads to
        // tier1 here, and 'gems' here to the product's paymentcode. With it, 125000 micros, or
        // 0.125, give the crossed-out US$0.12 in place of the table's 2.00.
        host.Write("prices", "{ aos: { tier1: ['gems'] } }");
        // The second product asks for a version above the game's, so it must be left out for
        // Assert.Single to pass.
        host.Write(
            "shop",
            $"{{ GemPackage: {{ '1': {Product(method, GameSetting.VERSION)}, '2': {Product(method, GameSetting.VERSION + 1)} }} }}"
        );

        Tables.LoadLocalPrice("prices");
        Tables.SetLocalPrice(store);
        Tables.LoadShop("shop");

        var product = Assert.Single(Tables.GetShopV4(PRODUCT_SALE_KIND.GemPackage));
        Assert.Equal((price, crossedOut), (product.DisplayPrice, product.OriginPrice));
    }

    [Fact]
    public void OnlyWithdrawnItemsOfTheRefundTableAreRefunded()
    {
        host.Write("refunds", "{ a: { value: 5 }, b: { value: 6 } }");
        Tables.LoadRefundItem("refunds");

        // Only a qualifies: a sale of 2 counts even as text, b has a sale of 1, and c is missing
        // from the refund table.
        Tables.SetIngameItemSale(LenientJson.Parse("""{"a":{"sale":"2"},"b":{"sale":1},"c":{"sale":2}}"""));

        Assert.Equal(new("a", 5), Assert.Single(Tables.GetBuyLimitedInGameDic()));
    }

    [Fact]
    public void AnUnknownCostumeIsTheDefaultOneAndUnknownBonusAreasAreSkipped()
    {
        host.Write(
            "costumes",
            "{ CUS_2000: { id: 'CUS_2000', parts: 1, function_id: 5, value: 3, bonus_area: ['A_9999:1', 'A_0004:7'] } }"
        );
        Tables.LoadCostume("costumes");

        var costume = Tables.GetCostumeV2(CostumeParts.HAIR, "CUS_2999");

        Assert.Equal([AreaItems.A_0004], costume?.BonusArea);
        // The bonus is the 7 after the colon in bonus_area, not the row's value of 3.
        Assert.Equal(7, costume?.BonusValue(AreaItems.A_0004));
        // The id exists, but under another part, and then there is no default to fall back on.
        Assert.Null(Tables.GetCostumeV2(CostumeParts.DOLL, "CUS_2000"));
    }

    [Fact]
    public void ASpinCostsMoreEachTime()
    {
        var table = BsonDocument.Parse(
            "{ ONEFORTUPPO: { BASE: 10, INCREMENT: 5 }, ONEFORFREE: {}, ONEFORTICKET: {}, TENFORTUPPO: {} }"
        );
        for (var match = 1; match <= 4; match++)
            table[$"MATCH_{match}"] = new BsonDocument { ["type"] = "Gem", ["value"] = match };
        host.Write("balls", table);

        Tables.LoadLuckBall("balls");

        // The base of 10 plus three increments of 5.
        Assert.Equal(25, Tables.GetLuckBallV3Price(E_LUCKBALL_SPIN_TYPE.COIN, 3));
        Assert.Equal(new(MoneyTypes.Gem, 4), Tables.GetLuckBallV3Reward(E_LUCKBALL_REWARD_TYPE.MATCH_4));
        Assert.Throws<DataNotFoundException>(() =>
            Tables.GetLuckBallV3Price(E_LUCKBALL_SPIN_TYPE.AD_FREE, 0)
        );
    }

    static string Product(PURCHASE_METHOD method, int version) =>
        $$"""
            {
              info: {
                available_version: {{version}}, purchase_method: {{(int)method}}, product_id: 'p', saletype: 0,
                display_price: '1.50', origin_price: '2.00', usd_price: '1.50', origin_per: '1', limit_count: 0
              },
              shopid: [{ market: 1, paymentcode: 'gems' }, { market: 2, paymentcode: 'other' }]
            }
            """;
}
