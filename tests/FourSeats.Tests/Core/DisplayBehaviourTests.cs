/*
 * Exercises the visual helpers: curved flights, screen fades, typed text, centred icons and
 * stacked layers. The time-based tests drive one cold TestGame and compare frame numbers or the
 * text shown after a step. The layout tests place objects and read their positions at once. The
 * class is its own flight listener and logs both callbacks in one list, so their order and number
 * are checked together.
 */
namespace FourSeats.Tests.Core;

public sealed class DisplayBehaviourTests : IDisposable, IBezierListener
{
    readonly TestGame game = TestGame.Cold();
    readonly List<(string Message, long Frame)> heard = [];

    public void Dispose() => game.Dispose();

    void IBezierListener.DoneBezierCurve(SceneObject flown) => heard.Add(("done", game.World.Frame));

    void IBezierListener.DestroyBezier() => heard.Add(("destroy", game.World.Frame));

    [Fact]
    public void AFlightCountsStepsThenTellsItsOwnerAndCleansUp()
    {
        var icon = new SceneObject("icon");
        Bezier
            .Create()
            .InitBezier(
                this,
                icon,
                Vector2.Zero,
                new(0, 300),
                new(500, 0),
                0.02f,
                scale: true,
                autoDestroy: true
            );

        // Steps of 0.02 need 50 steps to cover the curve; the cleanup call follows six frames
        // after the arrival.
        game.Run(2);
        Assert.Equal([("done", 51), ("destroy", 57)], heard);
        Assert.Equal(500, icon.LocalPosition.X, 0.1);
        Assert.Equal(0.6, icon.LocalScale.X, 0.001);
        Assert.True(icon.IsDestroyed);
    }

    /// <summary>
    /// The callback comes at frame 60 for a duration of 1, even when the delay is 2; the alpha is
    /// then still 0. The run of 4 outlasts delay and duration together, so a second callback would
    /// show.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    public void AFadeEndsOnceAfterItsDurationWhateverItsDelay(float delay, float alphaAtTheEnd)
    {
        List<(long, float)> ends = [];
        var fade = FadeInOut.Instance;
        fade.StartAlphaFade(
            Color.Black,
            isFadeIn: false,
            1,
            delay,
            () => ends.Add((game.World.Frame, fade.Object.Require<Sprite>().Color.A))
        );

        game.Run(4);
        Assert.Equal([(60, alphaAtTheEnd)], ends);
        Assert.False(FadeInOut.IsCreatedInstance);
    }

    [Fact]
    public void TypingNeverShowsHalfAColourCode()
    {
        var typing = new SceneObject("balloon").Add<TypingString>();
        typing.SetOrgString("[ff0000]Hi", doneTyping: false);
        List<string> shown = [];
        // The same text stays for several steps, hence Distinct below; a partly typed code such as
        // "[ff" would appear as an extra entry.
        game.Stepped += () => shown.Add(typing.GetTypingString());

        game.RunUntil(typing.IsDoneTyping);
        Assert.Equal(["", "[ff0000]", "[ff0000]H", "[ff0000]Hi"], shown.Distinct());
    }

    [Theory]
    [InlineData("Go", false)]
    [InlineData("A text that is far too long for its row", true)]
    public void AnIconAndItsLabelStayTogetherInsideTheirRow(string text, bool keepsItsBox)
    {
        var icon = new SceneObject("icon").Add(new Sprite { Size = new(40, 40) });
        var label = new SceneObject("label").Add(new Label { Size = new(200, 40) });
        new SetTextIconCenter(icon, label) { m_fMaxWidth = 300 }.SetText(text);

        Assert.Equal(keepsItsBox, label.Width == 200);
        // The gap is 5 and the pair is centred on -2.5: an icon of 40 and a label of 200 run from
        // -125 to 120.
        Assert.Equal(icon.Bounds.Max.X + 5, label.Bounds.Min.X, 0.01);
        Assert.Equal(-label.Bounds.Max.X, icon.Bounds.Min.X + 5, 0.01);
    }

    [Fact]
    public void AStackedLayerRestsOnTheLowerOnesThatShow()
    {
        var stack = new LayerStack([new(0, 0), new(0, 5), new(0, 10)], []);
        Sprite[] sprites =
        [
            .. ((string[])["Bun", "Layer_0", "Layer_1", "Layer_3"]).Select(name =>
                new SceneObject(name).Add<Sprite>()
            ),
        ];
        sprites[2].Enabled = false;

        // Layer_1 is hidden and Layer_3 lies above, so Layer_2 gets the second offset, not the
        // third; -2 is passed through as the depth.
        Assert.Equal(new Vector3(0, 5, -2), stack.GetLayerPos("Layer_2", sprites, -2));
    }
}
