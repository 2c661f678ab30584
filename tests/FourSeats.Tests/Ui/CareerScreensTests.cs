/*
 * Plays a restaurant's career from the first stage to the last through its popups and scene
 * changes, without cooking. For each stage the test waits for the start popup, leaves for the
 * game, has Win open the result popup directly, and leaves again by a button of that popup. Leave
 * checks each scene change and Win clears whatever stands before the result's buttons, so the two
 * have to alternate.
 */
namespace FourSeats.Tests.Ui;

/// <summary>The screens between the stages of a whole career. The cooking is left out: every stage is simply won.</summary>
[ParallelCases]
public class CareerScreensTests
{
    [Theory]
    [MemberData(nameof(RecipeBookTests.Restaurants), MemberType = typeof(RecipeBookTests))]
    public void NextLeadsThroughEveryStageAndTheLastOneBackToTheWheel(AreaItems area)
    {
        using var game = new TestGame(area).AtWheel();
        var last = JsonParse.Instance.GetNormalStageCount(area);
        game.PickStage(1);

        for (var stage = 1; stage <= last; stage++)
        {
            game.AwaitPopup<StartPopup>();
            Assert.Contains($"Stage {stage}", game.Texts);
            Leave(game, "StartBtn", SCENE.GAME);
            Win(game, JsonParse.Instance.GetNormalStageSetting(area, stage));
            // The last stage has no next one, so Retry is the way back, and it opens the upgrade
            // popup before the start popup.
            Leave(game, stage < last ? "NextStageBtn" : "RetryBtn", SCENE.CIRCLE_STAGE);
        }

        game.AwaitPopup<UpgradePopup>();
        game.Run(1);
        game.AssertNothingMissing();
        game.Back();
        game.AwaitPopup<StartPopup>();
        Assert.Contains($"Stage {last}", game.Texts);
    }

    static void Leave(TestGame game, string button, SCENE next)
    {
        game.AssertNothingMissing();
        var from = Extern.m_CurScene;
        game.Click(button);
        // Waits for any change of scene, so a wrong destination fails the comparison below by
        // name.
        game.RunUntil(() => Extern.m_CurScene != from);
        Assert.Equal(next, Extern.m_CurScene);
        game.Run(0.2f);
    }

    static void Win(TestGame game, StageStruct stage)
    {
        var (gems, coins) = (Gift(StageGiftBox.GB_0001), Gift(StageGiftBox.GB_0002));
        // The total is exactly one of the thresholds, in turn: stage 1 takes Stars[1], stage 2
        // Stars[2], stage 3 Stars[0].
        ResultPopup.Instance.Init(
            stage.Stars[stage.Stage % 3],
            0,
            0,
            0,
            0,
            0,
            gems,
            coins,
            0,
            stage.Stage % 2 == 0,
            0,
            0
        );
        // This popup comes before the result on some stages and has to be dismissed first.
        if (PLDownloadPopup.IsCreatedInstance)
        {
            game.AwaitPopup<PLDownloadPopup>();
            game.Back();
            game.Run(1);
        }
        game.AwaitPopup<ResultPopup>();
        // A gift holds back the buttons until its box is opened, so without this click the wait
        // for "Retry" would not end.
        if (gems + coins > 0)
            game.Click("GiftBoxBtn");
        game.RunUntil(() => game.Texts.Contains("Retry"));

        int Gift(StageGiftBox kind) => stage.EventType == kind ? stage.EventValue : 0;
    }
}
