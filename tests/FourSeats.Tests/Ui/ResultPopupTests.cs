/*
 * Checks what the result popup keeps, pays, opens and offers once a stage is over. Finish opens
 * the popup with a chosen total and the stage's stored record, and Threshold gives the totals that
 * just earn a star, so the tests follow the shipped stage settings instead of fixed numbers.
 * AtWheel(cleared) sets which stage is played: with 2 cleared it is the third. Payment is read
 * from the game's user data, the rest from the popup's labels and buttons.
 */
using System.Globalization;
using MongoDB.Bson;

namespace FourSeats.Tests.Ui;

public class ResultPopupTests
{
    const int Gift = 5;

    [Theory]
    // Stars and score before; the threshold that the total is set against, and by how much; then what is kept and paid.
    [InlineData(0, 0, 0, -1, 0, Gift)]
    [InlineData(0, 0, 0, 0, 1, 1 + Gift)]
    [InlineData(1, 1, 2, 0, 3, 2 + Gift)]
    [InlineData(3, 9999, 1, 0, 3, Gift)]
    [InlineData(1, 9999, 1, 0, 2, 1 + Gift)]
    public void TheBestIsKeptTheTakingsAndTheGiftAreAlwaysPaidAndStarGemsOnlyForAPass(
        int oldStars,
        int oldScore,
        int threshold,
        int margin,
        int stars,
        int gems
    )
    {
        using var game = new TestGame();
        // Plants the earlier record, which Finish then reads back and hands to the popup as the
        // old stars and score.
        game.Model.m_StageModel.NormalStageUpdate(1, oldScore, oldStars);
        var total = Threshold(game, threshold) + margin;

        Finish(game, total, Gift);
        // Reported twice on purpose: the expected gems and coins below are those of a single
        // payment.
        Finish(game, total, Gift);

        var record = game.Model.m_StageModel.GetNormalStage(1);
        // Stars and score are kept apart. In the last row the stars rise from 1 to 2 even if the
        // old score of 9999 is the higher one.
        Assert.Equal((stars, Math.Max(total, oldScore)), (record.STAR, record.SCORE));
        // A gem is paid for each star gained over the record: from 1 star to 3 gives 2, and with
        // the gift 7. The fourth row gains none, so only the 5 of the gift are paid.
        Assert.Equal((gems, total), (game.Model.m_UserData.Gem, game.Model.m_UserData.Coin));
        game.Run(5);
        Assert.Equal(
            Extern.GetByTheThousands(total),
            game.Popup?.objPrefab.Require<Label>("TotalScore").Text
        );
        game.AssertNothingMissing();
    }

    [Fact]
    public void AStageWithoutThresholdsIsPaidOnceThoughItReportsItsEndTwice()
    {
        using var game = new TestGame();
        var setting = new BsonDocument
        {
            ["play_time"] = 60,
            ["wait_time"] = 30,
            ["next_gem_time"] = 5,
            ["max_gold"] = 0,
            ["energy"] = 0,
            ["star"] = new BsonArray(),
            ["event_type"] = "GB_0000",
            ["event_value"] = 0,
        };
        OpenItems none = new([], [], [], [], [], [], []);
        // Replaces the area's master stages with a single one that has no star thresholds, so
        // neither passing nor stars can be worked out from them.
        JsonParse.Instance.m_masters[game.Game.m_AreaItem] = new(
            new Dictionary<int, StageStruct> { [1] = new(1, setting, none, none, []) }
        );
        (game.Game.m_GameMode, game.Game.m_MasterStage) = (GameMode.MASTER, 1);

        Finish(game, 700);
        Finish(game, 700);

        // A second payment would make it 1,400.
        Assert.Equal(700, game.Model.m_UserData.Coin);
        game.AssertNothingMissing();
    }

    /// <summary>
    /// A fail leaves two buttons, and so does a pass of the thirtieth and last stage, which has no
    /// next one. A pass of stage 3 adds the Next button, and the pictures stay small to make room.
    /// </summary>
    [Theory]
    [InlineData(false, 2, "button_blue_big", "button_orange_big")]
    [InlineData(true, 2, "button_blue", "button_orange")]
    [InlineData(true, 29, "button_blue_big", "button_orange_big")]
    public void TwoButtonsLeftOnTheirOwnTakeTheLargerPictures(
        bool passed,
        int cleared,
        string ok,
        string retry
    )
    {
        using var game = new TestGame().AtWheel(cleared);
        // One coin stands for a fail, being below the first threshold.
        Finish(game, passed ? Threshold(game, 0) : 1);
        var popup = ResultPopup.Instance.objPrefab;
        string PictureOf(string button) => popup.Require<Sprite>(button).SpriteName;

        Assert.Equal((ok, retry), (PictureOf("OKBtn"), PictureOf("RetryBtn")));
        var advert = popup.Require<ClipPlayer>("ads_btn_Skel");
        Assert.Equal((passed ? "100%" : "", passed), (advert.ClipName, advert.IsLooping));
        game.AssertNothingMissing();
    }

    /// <summary>
    /// Stage 3 is played. Retry keeps the focus there even after a pass, Next moves it to 4 and
    /// offers that stage, and OK after a pass moves it to 4 without offering it.
    /// </summary>
    [Theory]
    [InlineData(false, "RetryBtn", 3, true)]
    [InlineData(true, "RetryBtn", 3, true)]
    [InlineData(true, "NextStageBtn", 4, true)]
    [InlineData(false, "OKBtn", 3, false)]
    [InlineData(true, "OKBtn", 4, false)]
    public void OnlyTheFirstButtonCountsAndOnlyAPassMovesOn(
        bool passed,
        string button,
        int focus,
        bool offersStage
    )
    {
        using var game = new TestGame().AtWheel(cleared: 2);
        Finish(game, passed ? Threshold(game, 0) : 1);
        var popup = game.AwaitPopup<ResultPopup>();

        game.Click(button);
        // Called on the popup directly, past its buttons, so that it must itself ignore every
        // choice after the first.
        popup.ClickRetry();
        popup.ClickNextStage();
        game.Run(2.5f);

        Assert.Equal(focus, CircleManager.Instance.m_FocusNormalStage);
        if (button == "RetryBtn")
        {
            // Retry passes through the upgrade popup, and the stage is offered only when that is
            // closed.
            game.AwaitPopup<UpgradePopup>();
            game.Click("CloseBtn");
            game.Run(1);
        }
        Assert.Equal(offersStage, game.Popup is StartPopup);
        Assert.Equal(offersStage, game.Texts.Contains($"Stage {focus}"));
    }

    [Fact]
    public void TheLastStageTellsOfTheFullGameAndItsGiftHoldsBackTheButtons()
    {
        using var game = new TestGame().AtWheel(cleared: 29);
        Finish(game, Threshold(game, 2), Gift);
        game.AwaitPopup<PLDownloadPopup>();
        // The full-game popup comes before the result and has to be dismissed to reach it.
        game.Back();
        game.Run(1);
        // The gift is still unopened, so the buttons must not be there yet.
        Assert.DoesNotContain("Retry", game.Texts);

        game.Click("GiftBoxBtn");
        game.RunUntil(() => game.Texts.Contains($"+{Gift}"));
        game.RunUntil(() => game.Texts.Contains("Retry"));

        Assert.DoesNotContain("Next", game.Texts);
        game.AssertNothingMissing();
    }

    [Fact]
    public void TheAdvertDoublesTheTakingsOnceEvenAfterARefusalAndAnEarlyCloseAndTheTotalCountsOn()
    {
        using var game = new TestGame();
        var adverts = new ScriptedAdverts();
        game.World.Provide<IAdService>(adverts);
        var total = Threshold(game, 0);
        Finish(game, total);
        var shown = game.AwaitPopup<ResultPopup>().objPrefab.Require<Label>("TotalScore");
        // Outcome is still null, so no advert is available and this press is the refusal, which
        // must not use up the offer.
        game.Click("adsBtn");
        game.Click("YesBtn");
        game.Run(3);

        foreach (var outcome in new[] { AdOutcome.Closed, AdOutcome.Rewarded })
        {
            adverts.Outcome = outcome;
            game.Click("adsBtn");
        }

        // The closed advert pays nothing and the rewarded one adds the total once more; 3 times
        // the total would mean that both had paid.
        Assert.Equal(2 * total, game.Model.m_UserData.Coin);
        Assert.DoesNotContain("Double coins", game.Texts);
        game.Run(0.25f);
        // A quarter of a second in, the figure lies strictly between the two totals: it counts on
        // from the old one, neither starting again at zero nor jumping to the end.
        Assert.InRange(Figure(), total + 1, 2 * total - 1);
        game.Run(1);
        Assert.Equal(2 * total, Figure());

        int Figure() => int.Parse(shown.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The tutorial goes with a pass of stage 5 in A_0003 only, since the same pass in A_0004 gives
    /// none; the master stages open with a pass of stage 30.
    /// </summary>
    [Theory]
    [InlineData(AreaItems.A_0003, 4, true, true, false)]
    [InlineData(AreaItems.A_0003, 4, false, false, false)]
    [InlineData(AreaItems.A_0004, 4, true, false, false)]
    [InlineData(AreaItems.A_0003, 29, true, false, true)]
    public void AFirstPassKnowsWhatItOpens(
        AreaItems area,
        int cleared,
        bool passed,
        bool tutorial,
        bool master
    )
    {
        using var game = new TestGame(area).AtWheel(cleared);
        Finish(game, passed ? Threshold(game, 0) : 1);
        var popup = ResultPopup.Instance;

        Assert.Equal((tutorial, master), (popup.CheckGoWorldSceneWithTutorial(), popup.CheckMasterOpen()));
        Assert.Equal(passed, popup.IsThemeOpen());
    }

    /// <summary>
    /// The index counts from zero: Stars[0] is the total that earns the first star and so decides a
    /// pass, Stars[2] the one that earns the third.
    /// </summary>
    static int Threshold(TestGame game, int star) =>
        JsonParse.Instance.GetNormalStageSetting(game.Game.m_AreaItem, game.Game.m_Stage).Stars[star];

    static void Finish(TestGame game, int total, int giftGems = 0)
    {
        // Read anew on each call, so a second Finish hands over the record as the first one left
        // it.
        var record = game.Model.m_StageModel.GetNormalStage(game.Game.m_Stage);
        ResultPopup.Instance.Init(total, 0, 0, 0, record.STAR, record.SCORE, giftGems, 0, 0, false, 0, 0);
    }

    /// <summary>Has no advert until it is given an outcome.</summary>
    sealed class ScriptedAdverts : IAdService
    {
        public AdOutcome? Outcome { get; set; }
        public bool IsRewardedAvailable => Outcome is not null;
        public bool IsInterstitialReady => false;

        public void Initialize(string appKey, Action ready) { }

        public void LoadRewarded() { }

        public void LoadInterstitial() { }

        /// <summary>
        /// Ends the advert within the call, so its payment can be checked straight after the click.
        /// </summary>
        public void Show(string placement, Action<AdOutcome> ended) => ended(Outcome ?? AdOutcome.Failed);
    }
}
