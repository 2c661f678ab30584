/*
 * Puts a test game on the wheel by recording results in its model and then changing scene, after
 * which tests can read the active stage buttons or click one to get its start popup.
 */
namespace FourSeats.Tests.Ui;

/// <summary>Brings a test game to the stage wheel and finds its buttons.</summary>
static class WheelGame
{
    public static TestGame AtWheel(this TestGame game, int cleared = 0, SCENE from = SCENE.TITLE)
    {
        // With cleared at 0 the loop does nothing; with 3, stages 1, 2 and 3 each get 1234 points
        // and 2 stars.
        for (var stage = 1; stage <= cleared; stage++)
            game.Model.m_StageModel.NormalStageUpdate(stage, score: 1234, stars: 2);
        Extern.GoScene(SCENE.CIRCLE_STAGE, from);
        game.Run(0.3f);
        return game;
    }

    public static IEnumerable<int> VisibleStages(this TestGame game) =>
        game
            .World.Scene.All<NormalStageObj>()
            .Where(button => button.IsActive)
            .Select(button => button.m_StageID);

    public static StartPopup PickStage(this TestGame game, int stage)
    {
        game.Click($"Stage_{stage}");
        return game.AwaitPopup<StartPopup>();
    }
}
