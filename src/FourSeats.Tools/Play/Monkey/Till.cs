namespace FourSeats.Tools;

/// <summary>Checks the wallet. It stops at nothing by itself, so an overdraft shows only as a bill not paid in full.</summary>
sealed class Till
{
    List<UPGRADE_CELL_INFOMATION> offers = [];
    (int Gems, int Coins) before;

    /// <summary>Runs after every step.</summary>
    public void Watch()
    {
        if (ModelManager.Existing is not { m_UserData: var wallet, m_ItemData: var levels })
            return;
        if (wallet.Gem < 0 || wallet.Coin < 0)
            throw new StormDamage($"the wallet holds {wallet}");

        var bought = offers.FindAll(offer => levels.GetLevel(offer.UpgradeAttr, offer.ID) > offer.Lv);
        var bill = (Gems: bought.Sum(offer => offer.Gem), Coins: bought.Sum(offer => offer.Coin));
        var paid = (
            Gems: Math.Max(0, before.Gems - wallet.Gem),
            Coins: Math.Max(0, before.Coins - wallet.Coin)
        );
        if (offers.Count > 0 && paid != bill)
            throw new StormDamage($"{paid} gems and coins were paid for upgrades that cost {bill}");

        before = (wallet.Gem, wallet.Coin);
        if (!UpgradePopup.IsCreatedInstance)
            offers.Clear();
        else if (offers.Count == 0 || bought.Count > 0)
            offers = [.. Shopper.Offers];
    }
}
