/*
 * Checks that the coin counter ends on the wallet's amount when a second refresh arrives while the
 * first is still rolling.
 */
namespace FourSeats.Tests.Ui;

public class MoneyCounterTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARefreshDuringARollEndsOnTheWalletsAmount(bool animated)
    {
        using var game = new TestGame();
        var (wallet, counters) = (game.Model.m_UserData, UserMoneyUI.Instance);
        counters.Init();
        var label = game.World.UiRoot.Require<Label>("CoinCount");
        // Adds the difference, so the wallet holds exactly 6,000 whatever it started with.
        wallet.Update(gem: 0, coin: 6000 - wallet.Coin);
        counters.UpdateUserMoney(animated: true);
        game.Run(0.25f);
        var halfway = label.Text;

        wallet.UseMoney(gem: 0, coin: 4800);
        counters.UpdateUserMoney(animated);
        // An animated refresh rolls on from the figure on show; a plain one jumps to 1,200, and
        // the earlier roll must not overwrite it afterwards.
        Assert.Equal(animated ? halfway : "1,200", label.Text);
        game.Run(0.6f);

        Assert.NotEqual("6,000", halfway);
        Assert.Equal("1,200", label.Text);
    }
}
