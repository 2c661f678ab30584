namespace FourSeats.Tools;

/// <summary>Buys upgrades between two stages.</summary>
static class Shopper
{
    /// <summary>How much more than its price a careful player thinks an upgrade of the kitchen's equipment worth.</summary>
    const int EquipmentWorth = 2;

    static readonly UpgradeAttribute[] DecorAttributes =
    [
        UpgradeAttribute.PlayTime,
        UpgradeAttribute.WaitTime,
        UpgradeAttribute.Bonus,
    ];

    /// <summary>Everything of the current restaurant that is open and has a level left to buy.</summary>
    public static IEnumerable<UPGRADE_CELL_INFOMATION> Offers
    {
        get
        {
            var area = GameExtern.Instance.m_AreaItem;
            var decor =
                from item in JsonParse.Instance.GetItemList(area, "I")
                from attribute in DecorAttributes
                select UPGRADE_CELL_INFOMATION.For(item, attribute);
            return UpgradeOffers
                .Kitchen(area)
                .Concat(decor)
                .Where(offer => offer is { Lv: > 0, IsMax: false });
        }
    }

    static ModelManager Model => ModelManager.Instance;

    public static void Provide(Upgrades upgrades)
    {
        if (upgrades == Upgrades.Earned)
            Spend();
        while (upgrades == Upgrades.Max && Offers.FirstOrDefault() is { } offer)
            Buy(offer);
    }

    /// <summary>Buys the best bargain again and again, and saves up when that is too dear.</summary>
    static void Spend()
    {
        var wallet = Model.m_UserData;
        while (
            Offers.Where(offer => offer.Gem <= wallet.Gem).MinBy(FeltPrice) is { } best
            && best.Coin <= wallet.Coin
        )
        {
            wallet.UseMoney(best.Gem, best.Coin);
            Buy(best);
        }
    }

    /// <summary>Raises an item by a level. One that stayed where it was would be offered for ever.</summary>
    static void Buy(UPGRADE_CELL_INFOMATION offer)
    {
        Model.m_ItemData.Update(offer.UpgradeAttr, offer.ID);
        if (Model.m_ItemData.GetLevel(offer.UpgradeAttr, offer.ID) <= offer.Lv)
            throw new InvalidOperationException($"{offer.KEY} stays at level {offer.Lv} when it is bought");
    }

    static int FeltPrice(UPGRADE_CELL_INFOMATION offer) =>
        offer.UpgradeAttr is UpgradeAttribute.Slot or UpgradeAttribute.OperationTime
            ? offer.Coin / EquipmentWorth
            : offer.Coin;
}
