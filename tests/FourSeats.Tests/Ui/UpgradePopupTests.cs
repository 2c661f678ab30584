/*
 * Checks buying in the upgrade popup, its tabs, its new marks and its tutorial. OpenKitchen opens
 * the popup from the wheel and returns it with the conveyor's card, while Row reads that card's
 * price from the data table, so a wrong price in an offer cannot confirm itself. The purchase
 * tests set the wallet from Row, press the buttons and compare the stored level and the money
 * left.
 */
namespace FourSeats.Tests.Ui;

public class UpgradePopupTests
{
    const string Conveyor = "M_4003";

    [Fact]
    public void ADoubleClickBuysOneLevelAndNothingIsSoldPastTheTop()
    {
        using var game = new TestGame().AtWheel();
        var (popup, cell) = OpenKitchen(game);
        var wallet = game.Model.m_UserData;
        // The player starts at level 1, so the first level for sale is 2.
        for (var level = 2; level <= cell.Offer.MaxLv; level++)
        {
            var row = Row(level);
            Assert.True(row.Coin > 0 || row.Gem > 0, $"level {level} costs nothing");
            // The wallet gets exactly one price, so a correct sale leaves 0 of both.
            wallet.Update(row.Gem, row.Coin);
            game.Click($"UpgradeBtn_{Conveyor}");
            game.Click("YesBtn");
            // The second press and the two direct calls come while the first purchase is under
            // way. They must neither buy again nor close the popup.
            game.Click("YesBtn");
            popup.RunUpgrade();
            popup.ClickClose();
            game.Run(2);
            Assert.Equal(
                (level, 0, 0),
                (game.Model.m_ItemData.GetOperationLv(Conveyor), wallet.Gem, wallet.Coin)
            );
            Assert.Same(popup, game.Popup);
        }

        // Gives plenty of money at the top level, so only the level limit can stop the sale.
        wallet.Update(99, 9999);
        popup.ClickUpgrade(cell);
        popup.RunUpgrade();

        Assert.Equal((cell.Offer.MaxLv, 9999), (game.Model.m_ItemData.GetOperationLv(Conveyor), wallet.Coin));
        Assert.Contains("Top level", game.Texts);
        game.AssertNothingMissing();
    }

    /// <summary>
    /// The first row lacks both gems and coins and is told about the gems; the second has its gems
    /// and is told about the coins.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "gems")]
    [InlineData(0, 1, "coins")]
    public void AShortWalletIsToldWhatItLacksAndPaysNothing(int gemsShort, int coinsShort, string lacking)
    {
        using var game = new TestGame().AtWheel();
        // Raises the conveyor from level 1 to 2, which makes level 3 the one for sale.
        game.Model.m_ItemData.Update(UpgradeAttribute.OperationTime, Conveyor);
        OpenKitchen(game);
        var row = Row(3);
        game.Model.m_UserData.Update(row.Gem - gemsShort, row.Coin - coinsShort);

        game.Click($"UpgradeBtn_{Conveyor}");
        game.Click("YesBtn");

        Assert.Contains(game.Texts, text => text.Contains($"more {lacking}"));
        Assert.Equal(2, game.Model.m_ItemData.GetOperationLv(Conveyor));
        Assert.Equal(row.Coin - coinsShort, game.Model.m_UserData.Coin);
    }

    /// <summary>What the data table asks for the conveyor's level, read apart from the offers.</summary>
    static UpgradeStruct Row(int level) =>
        Assert.IsType<UpgradeStruct>(
            JsonParse.Instance.GetUpgrade(UpgradeAttribute.OperationTime, Conveyor, level)
        );

    [Fact]
    public void CardsStayOnTheirOwnTabWhenTabsChangeWhileTheyAreMade()
    {
        using var game = new TestGame().AtWheel();
        game.Click("InteriorBtn");
        var popup = game.AwaitPopup<UpgradePopup>();
        game.Run(1);

        // The tabs change with no time run in between, while the kitchen's cards are still being
        // made. Cards that land in the wrong grid, or twice in one, break the comparisons below.
        game.Click("KitchenTapBtn");
        game.Click("InteriorTapBtn");
        game.Click("KitchenTapBtn");
        game.Click("InteriorTapBtn");
        game.Run(1);

        Assert.Equal(Names(UpgradeOffers.Kitchen(AreaItems.A_0004)), Cards("KitchenGrid"));
        Assert.Equal(Names(UpgradeOffers.Interior(AreaItems.A_0004)), Cards("InteriorGrid"));
        // A fixed number, so that two empty lists cannot pass as equal.
        Assert.Equal(6, Cards("InteriorGrid").Count());

        static IEnumerable<string> Names(List<UPGRADE_CELL_INFOMATION> offers) =>
            offers.Select(offer => $"cell_{offer.KEY}");
        IEnumerable<string> Cards(string grid) =>
            popup.objPrefab.Require(grid).Children.Select(card => card.Name);
    }

    [Fact]
    public void NewMarksShowUntilThePopupHasBeenClosedOnce()
    {
        using var game = new TestGame().AtWheel(cleared: 8);
        Assert.True(HasNewMarks());
        game.Back();
        game.Run(1);
        Assert.Null(game.Popup);
        Assert.False(HasNewMarks());

        // Opens the popup as a side effect and leaves it open, so it has to be closed before the
        // next call. Hidden marks stay in the tree, which is why Active is checked.
        bool HasNewMarks() =>
            OpenKitchen(game)
                .Popup.objPrefab.Tree()
                .Any(part => part is { Name: "NewIcon" or "new_kitchen", Active: true });
    }

    [Fact]
    public void ATutorialHoldsTheListOnItsCard()
    {
        using var game = new TestGame().AtWheel();
        UpgradePopup.Instance.Init(UPGRADE_TAP_KIND.Kitchen, tutorial: true, stage: 4);
        game.Run(1);

        // A drag of 600 across the list would normally scroll it; here the bar must keep its place
        // and stay invisible.
        game.Drag(new(-300, 0), new(300, 0), steps: 20);
        game.Run(1);

        var bar = UpgradePopup.Instance.objPrefab.Require<ScrollBar>();
        Assert.Equal(0.79f, bar.Value, tolerance: 0.001f);
        Assert.Equal(0, bar.Object.Alpha);
    }

    static (UpgradePopup Popup, UpgradeCell Cell) OpenKitchen(TestGame game)
    {
        game.Click("KitchenBtn");
        var popup = game.AwaitPopup<UpgradePopup>();
        // Gives the cards time to be made before one is looked up.
        game.Run(1);
        return (popup, popup.objPrefab.Require<UpgradeCell>($"cell_{Conveyor}_OperationTime"));
    }
}
