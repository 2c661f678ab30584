/*
 * Checks which callbacks MediationAdsMgr runs for rewarded and interstitial adverts, in what
 * order, and how often. The callbacks write "end" and "reward" into the shared list, so one
 * comparison settles order and count. xUnit builds a new instance for each test case, so the game
 * and the list start fresh and Dispose closes the game. Most tests keep the game's own ad service,
 * with which a rewarded request is met by a card of cooking tips; the last one provides
 * ScriptedAds, which adds its "load" entries to the same list.
 */
namespace FourSeats.Tests.Ui;

public sealed class AdvertTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATipCardLastsAsLongAsAnAdvertAndPaysOnce()
    {
        Assert.True(Ask());
        var first = game.World.UiRoot.Require<Label>("Tip").Text;
        // Half a second past the first tip's time, so the label must already have turned to
        // another tip.
        game.Run(CookingTipCard.SecondsATip + 0.5f);
        Assert.NotEqual(first, game.World.UiRoot.Require<Label>("Tip").Text);

        // The two runs add up to the cool time less 0.1 seconds (+0.5 - 0.6), so the card is still
        // up and neither callback may have run.
        game.Run(LocalSaveAdsData.COOL_TIME_BETWEEN_FREE_ADS - CookingTipCard.SecondsATip - 0.6f);
        Assert.Empty(calls);
        game.AssertNothingMissing();

        game.Run(2);
        Assert.Equal(["end", "reward"], calls);
        Assert.Null(game.Popup);
    }

    /// <summary>
    /// A restaurant's card shows its own tips and those of any kitchen, never a tip about another restaurant's food,
    /// as the fried-rice tip was in the steak house.
    /// </summary>
    [Fact]
    public void ATipSpeaksOfNoOtherRestaurantsFood()
    {
        var areas = RestaurantRecord.All(ContentLibrary.Shipped).Select(record => record.Area).ToList();
        var own = areas.ToDictionary(
            area => area,
            area => JsonParse.Instance.GetMessages($"COOKING_TIP_{area.Name()}")
        );
        // For each restaurant, the tips that belong to all the others put together. A text listed
        // under two restaurants would fail the loop below, since it would be required and
        // forbidden at once.
        var fromElsewhere = areas.ToDictionary(
            area => area,
            area => own.Where(other => other.Key != area).SelectMany(other => other.Value).ToHashSet()
        );
        // Guards the premise: the fried-rice tip really is among one restaurant's own, so its
        // absence elsewhere means something.
        Assert.Contains(own[AreaItems.A_0006], tip => tip.Contains("fried rice", StringComparison.Ordinal));

        foreach (var area in areas)
        {
            var tips = CookingTipCard.TipsOf(area);
            Assert.NotEmpty(tips);
            Assert.Superset(own[area].ToHashSet(), tips.ToHashSet());
            Assert.DoesNotContain(tips, fromElsewhere[area].Contains);
        }

        game.Game.m_AreaItem = AreaItems.A_0003;
        Ask();
        // The loop's last clause runs the game after each check, so the label is read at 0, 1 and
        // 2 times SecondsATip.
        for (var shown = 0; shown < 3; shown++, game.Run(CookingTipCard.SecondsATip))
            Assert.Contains(
                game.World.UiRoot.Require<Label>("Tip").Text,
                CookingTipCard.TipsOf(AreaItems.A_0003)
            );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATipCutShortEndsOnceAndPaysNothing(bool bySceneChange)
    {
        Ask();
        // Stops 0.1 seconds short of the full card, the latest moment at which cutting it short
        // must still cost the reward.
        game.Run(CookingTipCard.Seconds - 0.1f);
        if (bySceneChange)
            Extern.GoScene(SCENE.LOGO);
        else
            game.Click("CloseBtn");

        game.Run(1);
        Assert.Equal(["end"], calls);
        // A card cut short starts no cool-down that would turn the next request away.
        Assert.True(Ask());
    }

    [Fact]
    public void ARefusedRequestSaysSoAndLeavesTheRunningOneAlone()
    {
        Ask();
        Assert.False(
            MediationAdsMgr.instance.showRewardedAdForCompensation(
                CompensationAdsType.AD_1002,
                null,
                () => calls.Add("second")
            )
        );
        Assert.Contains(Extern.GetMsg("AD_EMPTY"), game.Texts);

        // Had the refused request touched the running card, "second" would be in the list or the
        // first card's two entries would be missing.
        game.Run(CookingTipCard.Seconds + 1);
        Assert.Equal(["end", "reward"], calls);
    }

    [Fact]
    public void AMissingInterstitialNeverHoldsUpAStage()
    {
        MediationAdsMgr.instance.showInterstitialAdForCompensation(
            CompensationAdsType.AD_1004,
            null,
            () => calls.Add("end")
        );
        // No game time passes before this check, so the end callback has to run inside the call
        // itself.
        Assert.Equal(["end"], calls);
    }

    [Fact]
    public void ACoolDownOutlastsARestart()
    {
        var record = new LocalSaveAdsData(CompensationAdsType.AD_1001);
        Assert.True(record.IsReady());
        record.Reset();

        // The same record object is asked before and after the restart, so its answer has to come
        // from what was saved and not from the closed game.
        using var again = game.Restart();
        Assert.False(record.IsReady());
        again.Run(LocalSaveAdsData.COOL_TIME_BETWEEN_FREE_ADS + 0.1f);
        Assert.True(record.IsReady());
    }

    /// <summary>
    /// The two strings are the expected calls for a rewarded advert and for an interstitial. A
    /// closed rewarded advert gives only "end", while a closed interstitial still loads the next
    /// one and pays; a failed interstitial pays without loading.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Rewarded, "load end reward", "load end reward")]
    [InlineData(AdOutcome.Closed, "end", "load end reward")]
    [InlineData(AdOutcome.Failed, "end", "end reward")]
    public void AnAdvertEndsOnceAndPaysOnlyWhenEarned(AdOutcome outcome, string rewarded, string interstitial)
    {
        var service = new ScriptedAds(outcome, calls);
        game.World.Provide<IAdService>(service);

        Assert.True(Ask());
        Assert.Equal(rewarded, string.Join(' ', calls));

        calls.Clear();
        MediationAdsMgr.instance.showInterstitialAdForCompensation(
            CompensationAdsType.AD_1004,
            _ => calls.Add("reward"),
            () => calls.Add("end")
        );
        Assert.Equal(interstitial, string.Join(' ', calls));
        // One placement for each request: a failed or closed advert is not shown a second time.
        Assert.Equal(["rw_off_gem3", "Interstitial"], service.Shown);
    }

    bool Ask() =>
        MediationAdsMgr.instance.showRewardedAdForCompensation(
            CompensationAdsType.AD_1001,
            _ => calls.Add("reward"),
            () => calls.Add("end")
        );

    /// <summary>Has every advert ready, and ends each one the same way as soon as it is shown.</summary>
    sealed class ScriptedAds(AdOutcome outcome, List<string> calls) : IAdService
    {
        public List<string> Shown { get; } = [];
        public bool IsRewardedAvailable => true;
        public bool IsInterstitialReady => true;

        public void Initialize(string appKey, Action ready) => ready();

        public void LoadRewarded() => calls.Add("load");

        public void LoadInterstitial() => calls.Add("load");

        /// <summary>
        /// Ends the advert before returning, so the tests can compare the list without running the
        /// game.
        /// </summary>
        public void Show(string placement, Action<AdOutcome> ended)
        {
            Shown.Add(placement);
            ended(outcome);
        }
    }
}
