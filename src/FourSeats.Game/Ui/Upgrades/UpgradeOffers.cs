namespace FourSeats.Game.Ui;

/// <summary>Lists what can be upgraded in a restaurant, in the order in which it is shown.</summary>
public static class UpgradeOffers
{
    /// <summary>Places first, then cooking times, then prices.</summary>
    public static List<UPGRADE_CELL_INFOMATION> Kitchen(AreaItems area)
    {
        var prices = Offers(area, UpgradeAttribute.Price, "B", "S");
        if (RestaurantRecord.Of(area).LastPriceSecond && prices.Count > 2)
            prices = [prices[0], prices[^1], .. prices[1..^1]];
        return
        [
            .. Offers(area, UpgradeAttribute.Slot, "M", "T"),
            .. Offers(area, UpgradeAttribute.OperationTime, "M"),
            .. prices,
        ];
    }

    /// <summary>Play time first, then patience, then tips. A piece with a single level is shown too.</summary>
    public static List<UPGRADE_CELL_INFOMATION> Interior(AreaItems area) =>
        [
            .. from attribute in new[]
            {
                UpgradeAttribute.PlayTime,
                UpgradeAttribute.WaitTime,
                UpgradeAttribute.Bonus,
            }
            from item in JsonParse.Instance.GetItemList(area, "I")
            let offer = UPGRADE_CELL_INFOMATION.For(item, attribute)
            where offer is { Lv: > 0, MaxLv: > 0 }
            select offer,
        ];

    static List<UPGRADE_CELL_INFOMATION> Offers(
        AreaItems area,
        UpgradeAttribute attribute,
        params string[] types
    ) =>
        [
            .. types
                .SelectMany(type => JsonParse.Instance.GetItemList(area, type))
                .Where(item => item.MaxLevel(attribute) > 1)
                .Select(item => UPGRADE_CELL_INFOMATION.For(item, attribute)),
        ];
}
