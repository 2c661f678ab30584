/*
 * Checks the gates that a running tutorial sets before the player's input. IsButtonDown answers
 * whether a thing may be pressed, IsButtonUp whether a drop counts, and a gesture that completes
 * the current step moves m_Step on. Teach starts a bare stage and then plays two equal action
 * steps, which Step builds as BSON documents. A step may change only after some game time, so most
 * tests run the game briefly before they read the outcome.
 */
using MongoDB.Bson;

namespace FourSeats.Tests.Stage;

public sealed class TutorialGateTests : IDisposable
{
    readonly TestGame game = new();

    static TutorialManager Tutorial => TutorialManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The pressed name must match the focus whole, though it may lack the leading UI_. With an
    /// empty target the press completes the step; with a target, m_Step stays at 0 until the drop.
    /// </summary>
    [Theory]
    [InlineData("UI_S_1006", "B_1001", "UI_S_1006", true, 0)]
    [InlineData("UI_S_1006", "B_1001", "S_1006", true, 0)]
    [InlineData("UI_S_1006", "B_1001", "UI_S_1007", false, 0)]
    [InlineData("M_1001", "", "M_1001", true, 1)]
    [InlineData("M_1001", "", "M_1001_0", false, 0)]
    public void OnlyTheFocusMayBePressed(string focus, string target, string pressed, bool allowed, int step)
    {
        Teach(focus, target);
        Assert.Equal(allowed, Tutorial.IsButtonDown(pressed));
        game.Run(0.2f);
        Assert.Equal(step, Tutorial.m_Step);
    }

    /// <summary>
    /// An exact drop needs the target's full name. Otherwise a shorter name that the target begins
    /// with will do: B_10 passes for B_1001, but the longer B_1001_2 does not. Order_UI takes a
    /// guest such as C_0001, and an empty target takes no drop.
    /// </summary>
    [Theory]
    [InlineData("B_1001", "B_1001", true, true)]
    [InlineData("B_1001", "B_10", true, false)]
    [InlineData("B_1001", "B_10", false, true)]
    [InlineData("B_1001", "B_1001_2", false, false)]
    [InlineData("Order_UI", "C_0001", true, true)]
    [InlineData("", "B_1001", false, false)]
    public void OnlyTheTargetTakesADrop(string target, string droppedOn, bool exact, bool allowed)
    {
        Teach("S_1006", target);
        Assert.Equal(allowed, Tutorial.IsButtonUp(droppedOn, exact));
        game.Run(0.2f);
        Assert.Equal(allowed ? 1 : 0, Tutorial.m_Step);
    }

    /// <summary>A quick player is at the next step before it shows; only a talk needs a press of its own.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("B_1001")]
    public void AGestureRightAfterAnotherIsTheNextStepsAndADoubleClickSkipsNoTalk(string target)
    {
        Teach("S_1006", target);
        // With no target the press is the whole gesture, and IsButtonUp is not asked.
        bool Gesture() =>
            Tutorial.IsButtonDown("S_1006") && (target == "" || Tutorial.IsButtonUp(target, true));

        Assert.True(Gesture());
        game.Step(2);
        Assert.True(Gesture());
        // Both gestures have counted, one for each step, so the lesson is over.
        game.Run(0.3f);
        Assert.False(Tutorial.m_IsTutorial);

        var talk = new TutorialStruct(
            new BsonDocument
            {
                ["type"] = (int)TutorialTypes.Ment,
                ["charpos"] = 0,
                ["face"] = 0,
                ["text"] = "Well done.",
            }
        );
        Tutorial.Play([Step("S_1006", target), talk, talk]);
        Assert.True(Gesture());
        game.Step(2);
        // This click follows the gesture too closely and is swallowed, so the talk stays at step
        // 1; the next click moves it on.
        game.Click(Vector2.Zero);
        Assert.Equal(1, Tutorial.m_Step);
        game.Click(Vector2.Zero);
        Assert.Equal(2, Tutorial.m_Step);
    }

    [Fact]
    public void TheHandWaitsForItsObjectAndPointsAtWhatCanBeTouched()
    {
        // The bare stage has no Cooker yet, so the hand has nothing to point at.
        Teach("Cooker", "");
        Assert.Null(game.World.Scene.Find("PointHand"));
        var cooker = game.World.Resources.Instantiate("Area/A_0004/Cooker");
        game.Run(1.1f);
        var hand = Assert.IsType<SceneObject>(game.World.Scene.Find("PointHand"));
        // The hit test at the hand's own position must find the cooker, so the hand has to lie on
        // its collider.
        Assert.Equal(cooker, game.World.Physics.HitTest(hand.Position.XY()));
    }

    [Fact]
    public void TalkShutsTheGatesAndAnyClickButOneOnThePausePopupMovesItOn()
    {
        var stage = BareStage.Play(game, 1);
        Assert.False(Tutorial.IsButtonDown("S_4002") || Tutorial.IsButtonUp("B_4001", fullname: false));
        var talk = Assert.IsType<TutorialStruct>(Tutorial.CurrentStep);
        // Three copies of one talk let m_Step count the clicks that were taken.
        Tutorial.Play([talk, talk, talk]);
        stage.Hud.ClickPauseBtn();
        game.AwaitPopup<PausePopup>();
        game.Click("CloseBtn");
        Assert.Equal(0, Tutorial.m_Step);

        game.Click(Vector2.Zero);
        Assert.Equal(1, Tutorial.m_Step);
        // The same button that opens the pause popup counts as any other click while the chef
        // talks.
        game.Click("PauseBtn");
        Assert.Equal(2, Tutorial.m_Step);
    }

    [Fact]
    public void TheClockAndTheSecondGuestWaitForTheEnd()
    {
        var stage = BareStage.Play(game, 1);
        game.Run(30);
        // After 30 seconds the clock still stands at zero, with the first guest alone.
        Assert.Equal((0, 1), (stage.Hud.m_PlayTime, CustomerManager.Instance.m_CustomerCnt));

        Tutorial.StopTutorial();
        game.Step(2);
        Assert.True(stage.Hud.m_PlayTime > 0);
        Assert.Equal(2, CustomerManager.Instance.m_CustomerCnt);
        Assert.Equal(["OnTutorialEnded"], stage.Heard);
    }

    [Fact]
    public void AStageWithAStarTeachesNothing()
    {
        // The star must be on record before the stage starts, as that is when the lesson would
        // begin.
        game.Model.m_StageModel.NormalStageUpdate(stage: 1, score: 50, stars: 1);
        BareStage.Play(game, 1);
        Assert.False(Tutorial.m_IsTutorial);
        // With no lesson running, both gates let any name through.
        Assert.True(Tutorial.IsButtonDown("anything") && Tutorial.IsButtonUp("anything", fullname: true));
    }

    /// <summary>Runs a tutorial that asks for the same gesture twice.</summary>
    void Teach(string focus, string target)
    {
        // The stage comes first, so that the lesson played next is the current one. Its second
        // step keeps the tutorial running after the first is done, so that m_Step can be read as
        // 1.
        BareStage.Play(game);
        Tutorial.Play([Step(focus, target), Step(focus, target)]);
    }

    static TutorialStruct Step(string focus, string target) =>
        new(
            new BsonDocument
            {
                ["type"] = (int)TutorialTypes.Action,
                ["focus"] = focus,
                ["target"] = target,
            }
        );
}
