/*
 * Checks how coins, tips, stars, guest records and master score reach the HUD, the result popup
 * and the player's data. Most tests put a BareStage on the fixture's TestGame, write the totals
 * straight into its fields and call the stage's own methods, so that no guest has to be served.
 * xUnit makes a new instance of the class for each case, so no score or gem carries over from one
 * to the next.
 */
namespace FourSeats.Tests.Stage;

public sealed class ScoreTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStarLightsAtItsThresholdWhereTheBarHasReached()
    {
        var stage = BareStage.Play(game);
        var second = Assert.IsType<StageStruct>(GameManager.Setting).Stars[1];
        var marks = stage
            .Hud.Object.AllInTree<Sprite>()
            .FindAll(mark => mark.IsActive && mark.Name.StartsWith("Star_", StringComparison.Ordinal));

        // The threshold itself counts: one coin short leaves the second star dark, the exact sum
        // lights it.
        Assert.Equal(["ui_11", "ui_10", "ui_10"], Score(second - 1));
        Assert.Equal(["ui_11", "ui_11", "ui_10"], Score(second));
        var bar = stage.Hud.Object.Require<ProgressBar>("CoinBg");
        // The mark's X is measured from the middle of the bar, hence the 0.5: a value of 0.75 on a
        // front 400 wide would put it at 100.
        Assert.Equal((bar.Value - 0.5f) * bar.Front.Width, marks[1].Object.LocalPosition.X, 1f);

        IEnumerable<string> Score(int coins)
        {
            stage.m_TotalCoin = coins;
            stage.UpdateUI();
            return marks.Select(mark => mark.SpriteName);
        }
    }

    [Fact]
    public void TheResultTellsReceiptsFromTipsAndTimeBonus()
    {
        const float Played = 0.5f;
        var stage = BareStage.Play(game);
        (stage.m_TotalCoin, stage.m_TotalTip) = (1000, 150);
        game.Run(Played);
        stage.GameOver();
        game.RunUntil(() => ResultPopup.IsCreatedInstance);

        // Every whole second left on the clock is paid at the restaurant's rate.
        var secondsLeft = (int)(stage.Hud.m_MaxPlayTime - Played);
        // The cast drops the part of a second that is left.
        var bonus = secondsLeft * JsonParse.Instance.GetItemInfo(AreaItems.A_0004).TimeBonus;
        var result = Assert.IsType<StageResult>(ResultPopup.Instance.Result);
        // Tips are already inside the coins, so receipts are 1000 - 150 = 850, and the total adds
        // only the bonus to the 1000.
        Assert.Equal(
            (850, 150, bonus, 1000 + bonus),
            (result.Receipts, result.Tip, result.TimeBonus, result.Total)
        );
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AStagesGiftComesOnlyWithItsFirstStar(int oldStars, bool isGiven)
    {
        var tables = JsonParse.Instance;
        var gifted = tables
            .GetStage(AreaItems.A_0004)
            .Select(number => tables.GetNormalStageSetting(AreaItems.A_0004, number))
            .First(setting => setting.EventType == StageGiftBox.GB_0001);
        // The earlier stars must be on record before the stage is played, for they decide whether
        // the star earned below is a new one.
        game.Model.m_StageModel.NormalStageUpdate(gifted.Stage, score: oldStars, oldStars);
        var stage = BareStage.Play(game, gifted.Stage);
        stage.m_TotalCoin = gifted.Stars[0];
        // Comes before GameOver, so that no bonus for the clock lifts the coins above the first
        // threshold.
        stage.ZeroTimeBonus();
        stage.GameOver();

        const int GemForTheStar = 1;
        Assert.Equal(isGiven ? GemForTheStar + gifted.EventValue : 0, game.Model.m_UserData.Gem);
    }

    [Fact]
    public void GuestsAreRecordedByKindAndInTotal()
    {
        var stage = BareStage.Open(game);
        stage.AppendResultData(GuestItems.C_0002, served: true, 120);
        stage.AppendResultData(GuestItems.C_0001, served: false, 0);
        // The text is compared whole: "None" holds the sums over both guests, and the kinds follow
        // in the order they were recorded, with numbers written as strings.
        Assert.Equal(
            """{"None":{"success":"1","fail":"1","earn":"120"},"C_0002":{"success":"1","fail":"0","earn":"120"},"C_0001":{"success":"0","fail":"1","earn":"0"}}""",
            stage.GetResultData()
        );
    }

    [Fact]
    public void UpgradedDecorLengthensTheStage()
    {
        game.Model.m_ItemData.Update(UpgradeAttribute.PlayTime, "I_4001");
        var stage = BareStage.Play(game);
        var added = Seconds("I_4001", level: 2) + Seconds("I_4004", level: 1);
        // A missing table entry makes the sum null, and null > 0 is false, so the test cannot pass
        // on an empty table.
        Assert.True(added > 0);
        Assert.Equal(GameManager.Setting?.Playtime + added, (int?)stage.Hud.m_MaxPlayTime);

        static int? Seconds(string decor, int level) =>
            JsonParse.Instance.GetUpgradePlaytime(decor, level)?.Value;
    }

    [Fact]
    public void AFullMasterGaugeDrainsOnceAndOnlyAfterItsReward()
    {
        (game.Game.m_GameMode, game.Game.CWorld) = (GameMode.COOKING_WORLD, true);
        var stage = BareStage.Play(game, 2, "item_5001");
        // The test drives the draining itself, once for each step of the game.
        game.Stepped += stage.UpdateReduceMasterScore;
        var gauge = stage.Hud.Object.Require<ProgressBar>("CheckBg");

        stage.SetCheckScore(48, chair: 0);
        game.Run(1);
        Assert.True(gauge.IsActive);
        // 48 of a full 50 is 0.96.
        Assert.Equal(0.96f, gauge.Value, 0.001f);

        stage.SetCheckScore(5, chair: 0);
        // 48 + 5 would be 53, but the score stops at 50. From there it falls to 25 within 20 steps
        // and to 0 in the seconds after.
        Assert.Equal(50, stage.m_CheckScore);
        Assert.True(Master.Instance.m_CurMotion is MASTER_MOTION.GOOD or MASTER_MOTION.TIME);
        game.Step(20);
        Assert.Equal(25, stage.m_CheckScore);
        game.Run(3);
        Assert.Equal(0, stage.m_CheckScore);
        game.AssertNothingMissing();
    }

    [Theory]
    [InlineData(1500, false, "+1,500")]
    [InlineData(-300, true, "-300")]
    public void AGainShowsAfterItsBurstAndALossAtOnce(int amount, bool atOnce, string text)
    {
        game.Game.CreateInGameMoneyEffect("Gem", amount, Vector3.Zero);
        Assert.Equal(atOnce, game.Texts.Contains(text));
        game.Run(1);
        Assert.Equal([text], game.Texts);
        game.Run(2);
        Assert.Empty(game.World.UiRoot.Children);
        game.AssertNothingMissing();
    }
}
