/*
 * Tests the state that outlives a scene: the restaurant order, the chosen stage, items in use,
 * burn protection, upgrades and rewards. The tests share a started TestGame and reach the state
 * through its Game property. Most set fields directly, then call one method or change the scene
 * and read the result back. Where a scene change matters, the values must be set before GoScene,
 * because entering the stage is what uses or clears them.
 */
using System.Text.Json.Nodes;
using FourSeats.Game.Stage;
using static FourSeats.Game.Data.AreaItems;

namespace FourSeats.Tests.Core;

public sealed class GameStateTests : IDisposable
{
    readonly TestGame game = new();

    GameExtern State => game.Game;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Indexes count from 1 and do not follow the area numbers. A copy such as A_0001_CW is outside
    /// the order: it has index 0, and both neighbours are the first restaurant.
    /// </summary>
    [Theory]
    [InlineData(A_0003, 1, None, A_0004)]
    [InlineData(A_0001, 3, A_0004, A_0002)]
    [InlineData(A_0005, 5, A_0002, A_0006)]
    [InlineData(A_0001_CW, 0, A_0003, A_0003)]
    public void RestaurantsFollowTheThemeOrder(
        AreaItems area,
        int index,
        AreaItems before,
        AreaItems after
    ) =>
        Assert.Equal(
            (index, before, after),
            (State.GetThemeIndex(area), State.GetPreviousThemeID(area), State.GetNextThemeID(area))
        );

    /// <summary>Every restaurant of the main game is met once, the last with none after it, and no copy is.</summary>
    [Fact]
    public void TheThemeOrderHoldsEveryRestaurantOfTheMainGameOnce()
    {
        var mainGame = Enum.GetValues<AreaItems>()
            .Where(area => area != None && !GameExtern.IsCookingWorld(area));
        // Sorting both sides keeps duplicates, so a repeated restaurant fails as surely as a
        // forgotten one.
        Assert.Equal(mainGame.Order(), State.ThemeSeq.Order());
        var last = State.ThemeSeq[^1];
        Assert.Equal(
            (mainGame.Count(), State.ThemeSeq[^2], None),
            (State.GetThemeIndex(last), State.GetPreviousThemeID(last), State.GetNextThemeID(last))
        );
    }

    [Fact]
    public void AnUnknownAreaChangesNothing()
    {
        // The call has to throw before it stores anything: the area and stage below are those the
        // game started with.
        Assert.ThrowsAny<ArgumentException>(() => State.SetAreaInfo("3", 7, 7));
        Assert.Equal((A_0004, 1), (State.m_AreaItem, State.GetStage()));
    }

    [Fact]
    public void ALaterItemReplacesAnEarlierOneAndTheNextPlayStartsWithNone()
    {
        // The second item_200x entry replaces the count of the first instead of adding to it, and
        // the unknown id is passed over.
        State.ApplyItem(
            JsonNode.Parse(
                """[{"itemid":"item_2002"},{"itemid":"item_2003"},{"itemid":"item_6001"},{"itemid":"?"}]"""
            )
        );
        Assert.Equal((3, 10), (State.m_NotBurnItemCnt, State.m_BonusPlayTime));

        State.ApplyItemLocal();
        // The buff returns to 1, not 0, since it is a factor.
        Assert.Equal((0, 0, 1f), (State.m_NotBurnItemCnt, State.m_BonusPlayTime, State.m_BonusCostomeBuff));
    }

    [Fact]
    public void OneChargeMarksOnePlaceUntilTheMarkIsLifted()
    {
        var station = new SceneObject("M_6001");
        State.m_NotBurnItemCnt = 1;

        // The first check spends the charge and marks the place; the second passes on the mark
        // alone. The other place finds no charge left, and lifting the mark does not give the
        // charge back.
        Assert.True(State.CheckSafeSlot("M_6001_0", station));
        Assert.True(State.CheckSafeSlot("M_6001_0", station));
        Assert.False(State.CheckSafeSlot("M_6001_1", station));
        State.DeleteSafeSlot("M_6001_0");
        Assert.False(State.CheckSafeSlot("M_6001_0", station));

        Assert.NotNull(game.World.Scene.Find("AntiFireEffect"));
        game.Run(2);
        Assert.Null(game.World.Scene.Find("AntiFireEffect"));
        game.AssertNothingMissing();
    }

    [Fact]
    public void AStageStartsWithoutTheMarksOfAnAbandonedOne()
    {
        State.m_NotBurnItemCnt = 1;
        State.SetSafeSlot("M_6001_0", new SceneObject("M_6001"));

        Extern.GoScene(SCENE.GAME);
        // CheckSafeSlot would not do here, as it can itself mark a place while a charge is left.
        Assert.False(State.IsSafeSlot("M_6001_0"));
    }

    /// <summary>
    /// Both stage numbers are set, so the mode alone decides which one is stored; the other stays
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(GameMode.NORMAL, 4, 0)]
    [InlineData(GameMode.MASTER, 0, 9)]
    public void StartingAStageFocusesItInItsOwnMode(GameMode mode, int normal, int master)
    {
        (State.m_GameMode, State.m_Stage, State.m_MasterStage) = (mode, 4, 9);
        Extern.GoScene(SCENE.GAME);
        Assert.Equal([normal, master], Config.Instance.GetFocusStage(A_0004));
    }

    [Fact]
    public void UpgradesShowInThePicturesAndInThePercentage()
    {
        var levels = game.Model.m_ItemData;
        levels.SetDefault(A_0004, clearedStage: 30);
        Assert.Equal(("G_4012_1", 0), (State.GetGoodsItemImage("G_4012"), State.GetKitchenPercent(A_0004)));

        foreach (
            var item in JsonParse.Instance.m_item.Values.Where(item =>
                item is { Area: A_0004, Type: not "I" }
            )
        )
        foreach (var attribute in Enum.GetValues<UpgradeAttribute>())
        {
            // Levels start at 1, so a maximum of 3 takes two updates and a maximum of 1 takes
            // none.
            for (var level = 1; level < item.MaxLevel(attribute); level++)
                levels.Update(attribute, item.ID);
        }
        Assert.Equal(("G_4012_3", 100), (State.GetGoodsItemImage("G_4012"), State.GetKitchenPercent(A_0004)));
        // The loop left out the items of type "I", so the interior has made no progress.
        Assert.Equal(0, State.GetInteriorPercent(A_0004));
    }

    [Theory]
    [InlineData(SystemLanguageEx.German, "Deine Internetverbindung")]
    [InlineData(SystemLanguageEx.Finnish, "Your internet connection")]
    public void NoticesComeInTheDeviceLanguageOrInEnglish(SystemLanguageEx language, string start)
    {
        // The language is provided before the message is asked for; Finnish falls back to the
        // English text.
        game.World.Provide(new DeviceInfo { Language = language });
        State.ExceptionMsg();
        Assert.StartsWith(start, Assert.Single(game.Texts));
    }

    /// <summary>
    /// A row holds up to four rewards, 200 apart and centred on 0. Seven make a row of four at -100
    /// and one of three at 100.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "-100,0 100,0")]
    [InlineData(7, "-300,-100 -100,-100 100,-100 300,-100 -200,100 0,100 200,100")]
    public void RewardsFloatInCentredRows(int kinds, string places)
    {
        string[] keys = ["gem", "coin", "ticket", "tiara", "energy", "luny", "mineral"];
        JsonObject money = [];
        // All seven keys are sent whatever the count, so amounts of 0 must produce no effect.
        foreach (var (index, key) in keys.Index())
            money[$"add_{key}"] = index < kinds ? 5 : 0;

        State.EffectMoney(money, parent: null, items: null);
        var shown = game.World.Scene.All<InGameMoney>().Select(effect => effect.Object.LocalPosition);
        Assert.Equal(places, string.Join(' ', shown.Select(at => $"{at.X},{at.Y}")));
    }

    [Fact]
    public void DeletingEverythingStartsANewPlayerAtTheTitle()
    {
        game.Model.m_UserData.Update(gem: 5, coin: 500);
        Config.Instance.AcceptTerms = true;

        Extern.GoTitleSceneWithDeleteFile();
        // The terms were accepted above, so their popup shows that the settings were deleted along
        // with the player's data.
        game.AwaitPopup<TermsPopup>();
        Assert.Equal(0, game.Model.m_UserData.Coin);
    }
}
