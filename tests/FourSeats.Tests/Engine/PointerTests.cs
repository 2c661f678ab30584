/*
 * Drives the pointer and the physics of a headless world and compares what the scene reports.
 * Input is queued or sent through the host and takes effect as the host steps. Probes, buttons and
 * the step handler add to one list of events, so a test compares the whole course in order. Box
 * makes the colliders, each 100 wide around its position.
 */
namespace FourSeats.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> events = [];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("moved away")]
    [InlineData("let go")]
    [InlineData("switched off")]
    [InlineData("hidden")]
    [InlineData("box removed")]
    [InlineData("destroyed")]
    public void ATriggerHearsExitHoweverTheHeldObjectLeaves(string how)
    {
        // The target covers 150 to 250 and the held box 240 to 340, so they overlap by 10. Moved
        // to 301 the held box begins at 251 and is clear. The bystander has no probe and must not
        // disturb the reports.
        Box("target", 200).Object.Add(new Probe(events));
        Box("bystander", 200);
        var held = Box("held", 290);
        host.World.Physics.Held = held.Object;
        host.Step(2);

        Action leave = how switch
        {
            "moved away" => () => held.Object.Position = new(301, 0, 0),
            "let go" => () => host.World.Physics.Held = null,
            "switched off" => () => held.Enabled = false,
            "hidden" => () => held.Object.Active = false,
            "box removed" => held.Destroy,
            _ => held.Object.Destroy,
        };
        leave();
        host.Step(3);

        // Stay comes once for each step of contact, so repeats are folded. Exit has to come once
        // only, even over the further steps.
        Assert.Equal(["enter", "stay", "exit"], events.Distinct());
        Assert.Single(events, "exit");
    }

    [Fact]
    public void ThePointTestAnswersTheNearestColliderAndFollowsScale()
    {
        // The near circle has a radius of 25 after scaling. (24, 0) lies in it, while (24, 24) is
        // about 34 from the centre and falls to the far box behind. (51, 0) is just outside both,
        // and the widget is not part of this test at all.
        var (far, near) = (Box("far", 0), Box("near", 0));
        (near.IsCircle, near.Object.Position, near.Object.LocalScale) = (true, new(0, 0, -1), new(0.5f));
        Box("widget", 0, host.World.UiRoot);

        Assert.Same(near.Object, host.World.Physics.HitTest(new(24, 0)));
        Assert.Same(far.Object, host.World.Physics.HitTest(new(24, 24)));
        Assert.Null(host.World.Physics.HitTest(new(51, 0)));
    }

    [Fact]
    public void ADragShorterThanAStepIsSpreadOverSteps()
    {
        var input = host.World.Input;
        // All three are queued before a step runs. The press gets a step of its own at 1, the next
        // shows the pointer held at 3 already, and only then comes the release, so a quick tap is
        // not lost.
        input.QueuePress(new(1, 0));
        input.QueueMove(new(2, 0));
        input.QueueRelease(new(3, 0));
        host.Stepped += () =>
            events.Add(
                $"{(input.Pressed ? "press" : input.Released ? "release" : input.Held ? "hold" : "idle")} {input.Position.X}"
            );

        host.Step(4);

        Assert.Equal(["press 1", "hold 3", "release 3", "idle 3"], events);
    }

    [Fact]
    public void AButtonFiresOnReleaseUnlessTheDragLeftItOrAPanelCoversIt()
    {
        Button(host.World.UiRoot);
        host.Press(Vector2.Zero);
        Assert.Empty(events);
        host.Release();
        // Ends at 200, well off the button, which reaches to 50, so letting go there fires
        // nothing.
        host.Drag(Vector2.Zero, new(200, 0));

        var blocker = Box("blocker", 0, host.World.UiRoot).Object;
        blocker.LocalPosition = new(0, 0, 5);
        // The panel's greater depth puts its collider in front, and the click stops at it.
        blocker.Add(new Panel { Depth = 1 });
        host.Click(Vector2.Zero);

        Assert.Equal(["click"], events);
    }

    [Fact]
    public void AScrollViewTakesDragsFromItsButtonsStopsAtItsEndAndClipsThem()
    {
        var view = Box("view", 0, host.World.UiRoot).Object;
        view.Add(new Panel { ClipArea = Rect.Around(Vector2.Zero, new(100)) });
        Button(new SceneObject("content", view));
        // Of 180 units of content the view shows 100, so the farthest offset is 80. The drag and
        // the wheel together ask for more than the drag's 80 alone.
        var scroll = view.Add(new ScrollView(vertical: true) { ContentLength = 180 });

        host.Drag(new(0, -40), new(0, 40));
        host.World.Input.QueueWheel(-3);
        host.Run(1);
        // Scrolled by 80, the button is centred here but outside the clipped view, so it must not
        // answer. At 40 it is still under the pointer and inside the view.
        host.Click(new Vector2(0, 80));
        Assert.Equal(80, scroll.Offset);
        Assert.Empty(events);

        host.Click(new Vector2(0, 40));
        Assert.Equal(["click"], events);
    }

    void Button(SceneObject parent) =>
        Box("button", 0, parent).Object.Add<Button>().Clicked += () => events.Add("click");

    static Collider Box(string name, float x, SceneObject? parent = null) =>
        new SceneObject(name, parent) { LocalPosition = new(x, 0, 0) }.Add(new Collider { Size = new(100) });
}
