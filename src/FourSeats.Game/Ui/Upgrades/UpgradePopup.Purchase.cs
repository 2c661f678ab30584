/*
 * Handles an upgrade bought from the local wallet. ClickUpgrade remembers the card and asks; on a
 * yes, RunUpgrade checks the wallet, pays, stores the level and passes it to ShowUpgrade, which
 * the server path uses too. Input stays locked until the card shows the new level.
 */
namespace FourSeats.Game.Ui;

// Buying one level: ask, check the wallet, pay, and show it on the card.
public sealed partial class UpgradePopup
{
    /// <summary>The card whose purchase waits for the player's yes.</summary>
    UpgradeCell? m_objSelectCellBuffer;

    public void ClickUpgrade(UpgradeCell cell)
    {
        if (!TakesInput || cell.Offer.IsMax)
            return;
        m_objSelectCellBuffer = cell;
        Game.ConfirmBox(
            Extern.FormatMsg("UPGRADE_CONFIRM", cell.Title, cell.Offer.Lv + 1, cell.Price),
            RunUpgrade
        );
    }

    public void RunUpgrade()
    {
        // The state is checked again, since the card may have gone or reached its top level while
        // the question was open.
        if (!TakesInput || m_objSelectCellBuffer is not { Offer: { IsMax: false } offer, IsActive: true })
            return;
        // Cleared before paying, so a second call buys nothing.
        m_objSelectCellBuffer = null;
        var models = ModelManager.Instance;
        if (models.m_UserData.Gem < offer.Gem)
            Game.OkBox(Extern.GetMsg("NOT_ENOUGH_GEM"));
        else if (models.m_UserData.Coin < offer.Coin)
            Game.OkBox(Extern.GetMsg("NOT_ENOUGH_COIN"));
        else
        {
            models.m_UserData.UseMoney(offer.Gem, offer.Coin);
            ShowUpgrade(offer, models.m_ItemData.Update(offer.UpgradeAttr, offer.ID));
        }
    }

    /// <summary>Shows a level that has been paid for and stored.</summary>
    void ShowUpgrade(UPGRADE_CELL_INFOMATION offer, int level)
    {
        offer.SetLevel(level);
        UserMoneyUI.Existing?.UpdateUserMoney(animated: true);
        // Without a card in the current tab there is no effect to call these two, so they run
        // directly.
        if (CurrentTab.Grid.Object.Find<UpgradeCell>($"cell_{offer.KEY}") is not { } cell)
        {
            EndUpdateEffect();
            DeleteUpdateEffect();
            return;
        }
        isWaitServerResponse = true;
        cell.PlayUpgrade(EndUpdateEffect, DeleteUpdateEffect);
    }

    void EndUpdateEffect()
    {
        objPrefab.AllInTree<UpgradeCell>().ForEach(cell => cell.ShowPrices());
        CurrentTab.Texts.Fit();
        isWaitServerResponse = false;
    }

    void DeleteUpdateEffect() => EnableScrolling(true);
}
