/*
 * Opens the result popup over a live stage and checks that no visible part of the chef's hint
 * overlaps the counters around the pause button. Both groups are found from one known member and
 * its parent, then compared pair by pair.
 */
namespace FourSeats.Tests.Ui;

/// <summary>The result popup over the stage it ends, in every restaurant.</summary>
[ParallelCases]
public class ResultLayoutTests
{
    [Theory]
    [MemberData(nameof(RecipeBookTests.Restaurants), MemberType = typeof(RecipeBookTests))]
    public void TheChefsHintLeavesTheStagesCountersInSight(AreaItems area)
    {
        using var game = new TestGame(area);
        Extern.GoScene(SCENE.GAME);
        // The stage has to be live first, so that its counters are on the screen when the popup
        // opens.
        game.RunUntil(() => GameManager.Existing is { IsInputLive: true });
        ResultPopup.Instance.Init(0, 0, 0, 0, 0, 0, 0, 0, 0, true, 0, 0);
        game.AwaitPopup<ResultPopup>();

        var hint = Widgets(
            game
                .World.Scene.All<Label>()
                .Single(label => label.Object.Parent?.Name == "MentBack")
                .Object.Parent!
        );
        var hud = Widgets(
            game.World.Scene.All<Button>().Single(button => button.Object.Name == "PauseBtn").Object.Parent!
        );
        // An empty group would let the loops below pass without comparing anything.
        Assert.NotEmpty(hint);
        foreach (var part in hint)
        foreach (var counter in hud)
            Assert.False(
                part.Bounds.Overlaps(counter.Bounds),
                $"{part.Object.Name} at {part.Bounds} covers {counter.Object.Name} at {counter.Bounds}"
            );
    }

    static List<Widget> Widgets(SceneObject root) =>
        [
            .. root.AllInTree<Widget>()
                .Where(widget => widget.Object.IsActiveInScene && widget is Sprite or Label),
        ];
}
