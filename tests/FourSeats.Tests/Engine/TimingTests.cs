/*
 * Runs tweens and clips on a headless host's clock and checks when each one reports its end.
 * Completions go into one list, so both their number and their order are compared. Steps are a
 * sixtieth of a second, so 0.1 seconds ends on the sixth step. Player builds the figure for the
 * clip tests.
 */
namespace FourSeats.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> events = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void TweensEndingTogetherCompleteInOrderAndAReplacedMoveNever()
    {
        var (a, b, c) = (new SceneObject("a"), new SceneObject("b"), new SceneObject("c"));
        a.MoveTo(new(9, 9, 9), 0.1f).Then(() => events.Add("replaced"));
        b.MoveTo(new(1, 0, 0), 0.1f).Then(() => events.Add("b"));
        // Replaces the first move of a, whose callback is dropped. The new one began after b's, so
        // it completes after it in the same step.
        a.MoveTo(new(2, 0, 0), 0.1f).Then(() => events.Add("a"));
        // Even a move of no length waits for a step before it completes.
        c.MoveTo(new(3, 0, 0), 0).Then(() => events.Add("instant"));
        Assert.Empty(events);

        host.Step(5);
        Assert.Equal(["instant"], events);
        host.Step();
        Assert.Equal(["instant", "b", "a"], events);
        Assert.Equal([2, 1, 3], new[] { a, b, c }.Select(moved => moved.Position.X));
    }

    [Fact]
    public void APausedTweenKeepsItsPlace()
    {
        var walker = new SceneObject("walker");
        walker.MoveTo(new(60, 0, 0), 1).Delay(0.5f);
        host.Run(1);
        walker.TweensPaused = true;
        host.Run(5);
        // Half a second of delay leaves half of the one-second move, so the walker is at 30 of 60.
        // The five paused seconds add nothing.
        Assert.Equal(30, walker.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(false, 1, 1, 1)]
    [InlineData(true, 1, 1, 4)]
    [InlineData(true, 2, 1.5f, 12)]
    [InlineData(true, 0, 1, 0)]
    public void AClipCompletesOnceOrAfterEveryPass(bool loop, float speed, float clipSpeed, int completions)
    {
        // The clip lasts 0.5 seconds, so two seconds hold 4 passes, or 12 at 2 * 1.5 = 3 times the
        // speed. At speed 0 it never ends.
        var player = Player();
        player.Play("work_lv2", loop);
        (player.Speed, player.ClipSpeed) = (speed, clipSpeed);
        Assert.Empty(events);

        host.Run(2);

        Assert.Equal(Enumerable.Repeat("work_lv2", completions), events);
    }

    [Fact]
    public void AReplacedClipNeverCompletesASkinRestartsNothingAndAnUnknownClipStillEnds()
    {
        var player = Player();
        player.Play("work_lv1");
        host.Run(0.4f);
        player.Play("work_lv2");
        player.Queue("unheard_of");
        host.Run(0.4f);
        player.SetSkin("red");
        host.Run(0.1f);
        // The second clip ran 0.4 seconds before the change of skin and 0.1 after it, which makes
        // its full 0.5. Had the skin restarted it, it would not be over yet.
        Assert.Equal(["work_lv2"], events);

        // The unknown clip began when the one before it ended and takes the default length, so
        // that whoever waits for its end is not left waiting.
        host.Run(ClipPlayer.DefaultLength);
        Assert.Equal(["work_lv2", "unheard_of"], events);
        Assert.Equal(["clip common/test/unheard_of"], host.World.Misses.All);
    }

    /// <summary>
    /// One pattern covers both work_lv1 and work_lv2, at 0.5 seconds each. The handler reads
    /// ClipName as the event fires, so the name must still be that of the clip that ended, even
    /// with another queued.
    /// </summary>
    ClipPlayer Player()
    {
        var player = new SceneObject("figure").Add(
            new ClipPlayer(new("test", [], [new(["work_lv{lv}"], 0.5f, false, [])], [], []))
        );
        player.Completed += () => events.Add(player.ClipName);
        return player;
    }
}
