/*
 * Checks the popup that opens before a stage: what it shows, how its item slots are filled and
 * what a start carries into the game. The tests reach it through AtWheel and PickStage, fill slots
 * by an advert or from the inventory, and press StartBtn. The effects are then read from the
 * game's counters, since the popup's items turn into those when the stage starts.
 */
namespace FourSeats.Tests.Ui;

public class StartPopupTests
{
    [Fact]
    public void ItShowsTheBestResultAndTheGemsStillToEarn()
    {
        using var game = new TestGame().AtWheel(cleared: 2);
        var popup = game.PickStage(2).objPrefab;

        Assert.Contains("1,234", game.Texts);
        Assert.Equal("wait_star2", popup.Require<ClipPlayer>("StarNormalSkel").ClipName);
        // Two stars are already won here, so only the third still has a gem to offer.
        Assert.Equal(
            [false, false, true],
            Enumerable.Range(0, 3).Select(star => popup.Require($"GamSkel_{star}").Active)
        );
        game.AssertNothingMissing();
    }

    [Fact]
    public void AdvertItemsOutlastAClosingAndAreUsedUpByAStart()
    {
        using var game = new TestGame().AtWheel();
        game.PickStage(1);
        game.Click("BoosterAdsBtn");
        game.Run(CookingTipCard.Seconds + 2);
        game.Click("CloseBtn");
        // The popup takes time to close, and the stage can be picked again only after it has gone.
        game.RunUntil(() => game.Popup is null);

        game.PickStage(1);
        game.AssertNothingMissing();
        game.Click("StartBtn");

        Assert.Equal(SCENE.GAME, Extern.m_CurScene);
        Assert.Equal(
            (2, 3, 20),
            (game.Game.m_AppetizerCnt, game.Game.m_NotBurnItemCnt, game.Game.m_BonusPlayTime)
        );
        // The start has used the items up, so none may be left for the next stage.
        Assert.False(ItemManager.Instance.TempEquipItem);
    }

    [Fact]
    public void APressOnASlotSaysHowItIsFilled()
    {
        using var game = new TestGame().AtWheel();
        game.PickStage(1);
        game.Click("ItemBtn_1");
        game.Run(0.2f);
        Assert.Contains(Extern.GetMsg("STAGE_START_ITEMS_HOW"), game.Texts);

        // The same slot is pressed before and after the advert, and its hint must change from how
        // to fill it to what it holds.
        game.Click("BoosterAdsBtn");
        game.Run(CookingTipCard.Seconds + 2);
        game.Click("ItemBtn_1");
        game.Run(0.2f);
        Assert.Contains(Extern.GetMsg("STAGE_START_ITEMS_SET"), game.Texts);
    }

    /// <summary>
    /// The stage picked is the one after the last cleared: stage 2 still shows locks and the reason
    /// for them, stage 3 shows boxes and the advert button.
    /// </summary>
    [Theory]
    [InlineData(1, "lock")]
    [InlineData(2, "box_booster")]
    public void TheSteakHouseOffersItemsOnceItsSecondStageIsPassed(int cleared, string slot)
    {
        using var game = new TestGame(AreaItems.A_0003).AtWheel(cleared);
        var popup = game.PickStage(cleared + 1).objPrefab;

        Assert.Equal(slot, popup.Require("ItemBtn_0").Require<Sprite>("Icon").SpriteName);
        Assert.Equal(slot != "lock", popup.Require("BoosterAdsBtn").Active);
        Assert.Equal(slot == "lock", game.Texts.Contains("Pass stage 2 to use items"));
        game.AssertNothingMissing();
    }

    [Fact]
    public void AutoEquipFillsTheSlotsWithWhatThePlayerOwns()
    {
        using var game = new TestGame().AtWheel();
        // The inventory is set before the popup opens, so that AutoEquip has something to choose
        // from.
        ItemManager.Instance.SetMyInven(JsonNode.Parse("""[{ "itemid": "item_2003", "quantity": 1 }]"""));
        var popup = game.PickStage(1);

        popup.AutoEquip();
        game.AssertNothingMissing();
        game.Click("StartBtn");

        Assert.Equal(("item_2003", 3), (game.Game.m_szUseOnceItem, game.Game.m_NotBurnItemCnt));
    }

    [Fact]
    public void ItOpensWithoutTheChefAndStartsWithoutAnInterstitial()
    {
        using var game = new TestGame().AtWheel();
        Config.Instance.GameCount = 2;
        game.Click("Stage_1");
        // Stops in the moment when the chef exists but the popup is not open yet, then removes
        // him. The popup must not depend on him to appear.
        game.RunUntil(() => game.Game.m_Doviz.Root is not null);
        game.Game.m_Doviz.DeleteDoviz();

        game.AwaitPopup<StartPopup>();
        game.Click("StartBtn");

        // The scene is already the game right after the click, so nothing came between, and the
        // count went from 2 to 3.
        Assert.Equal((SCENE.GAME, 3), (Extern.m_CurScene, Config.Instance.GameCount));
    }
}
