/*
 * Checks the life of scene objects: when destruction takes hold, what a scene change removes, how
 * transforms combine, and what a failing callback does. Objects are made without naming a world
 * and join the current one, which is the host made or chosen last on the thread. Most effects are
 * put off until the host steps, so the tests look both before and after a step.
 */
namespace FourSeats.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> events = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void DestructionWaitsForTheEndOfTheStepAndTakesEverythingAlong()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent).Add(new Probe(events));
        // The call, the routine and the move are all due after 0.05 seconds, well within the
        // second that is run. None of them may fire, since their owner is gone after the first
        // step.
        child.After(0.05f, () => events.Add("late call"));
        child.StartRoutine(Routine());
        child.Object.MoveTo(Vector3.One, 0.05f).Then(() => events.Add("arrived"));
        parent.Add(new Probe(events) { EachStep = DestroyTwice });

        host.Run(1);

        // "still there" appears once, so the parent had no second step, and each destruction is
        // reported once, the parent's before the child's.
        Assert.Equal(["routine began", "still there", "parent destroyed", "child destroyed"], events);
        Assert.Null(parent.OrNone());
        Assert.Null(child.OrNone());
        Assert.Null(host.World.Scene.Find("child"));
        // A destroyed object still answers for its components, though OrNone treats both as gone.
        Assert.Same(child, child.Object.Get<Probe>());

        // The second call must add nothing. Right after both the object still counts as alive,
        // because it is removed at the end of the step.
        void DestroyTwice()
        {
            parent.Destroy();
            parent.Destroy();
            events.Add(parent.OrNone() is null ? "gone" : "still there");
        }

        IEnumerable<Wait> Routine()
        {
            events.Add("routine began");
            yield return Wait.Seconds(0.05f);
            events.Add("routine went on");
        }
    }

    [Fact]
    public void ASceneChangeSparesOnlyWhatIsKept()
    {
        // The popup hangs under UiRoot, which itself outlives the change, so this shows that its
        // children do not.
        var (kept, lost) = (
            new SceneObject("kept").KeepAcrossScenes(),
            new SceneObject("popup", host.World.UiRoot)
        );
        host.World.LoadScene(
            "Next",
            () => events.Add($"built, popup {(lost.IsDestroyed ? "gone" : "there")}")
        );
        // LoadScene only notes the wish. The old scene is cleared and the new one built in the
        // next step, in that order.
        Assert.Empty(events);

        host.Step();

        Assert.Equal(["built, popup gone"], events);
        Assert.NotNull(kept.OrNone());
    }

    [Fact]
    public void AMirroredParentFlipsItsChildrenAndTheirDepth()
    {
        var parent = new SceneObject("parent")
        {
            LocalPosition = new(100, 0, -10),
            LocalScale = new(2, 2, 0),
            Mirrored = true,
        };
        var child = new SceneObject("child", parent) { LocalPosition = new(10, 5, -1) };
        // Across, 100 - 2 * 10 = 80, and up, 2 * 5 = 10. The depth is -10 + 1 = -9: mirroring
        // turns its sign, and the scale of 0 in z does not flatten it.
        Assert.Equal(new(80, 10, -9), child.Position);

        child.Position = new(0, 0, -20);
        // The same sums backwards: (100 - 0) / 2 = 50, and a depth of 10 because -10 - 10 = -20.
        Assert.Equal(new(50, 0, 10), child.LocalPosition);
    }

    [Fact]
    public void AFailingCallbackIsLoggedInAPlayersGameAndFailsAHeadlessOne()
    {
        // This host was made last, so its world is the current one and takes the next two objects.
        using var lenient = new HeadlessHost(options => options with { Strict = false });
        new SceneObject("Fryer").Add(
            new Probe(events) { EachStep = () => throw new InvalidOperationException("boom") }
        );
        new SceneObject("Clock").Add(new Probe(events) { EachStep = () => events.Add("tick") });
        lenient.Step();
        // The clock comes after the failing object in the same step, so its tick shows that the
        // step went on.
        Assert.Equal(["tick"], events);
        Assert.StartsWith(
            "Fryer: System.InvalidOperationException: boom",
            Assert.Single(lenient.Log.Lines).Message
        );

        // Brings back the strict world, or the next object would join the lenient one and nothing
        // would be thrown.
        host.World.MakeCurrent();
        new SceneObject("Fryer").Add(
            new Probe(events) { EachStep = () => throw new InvalidOperationException("boom") }
        );
        Assert.Throws<InvalidOperationException>(() => host.Step());
    }

    [Fact]
    public void WorldsOnTwoThreadsShareNothingAndReplayTheirSeed()
    {
        var totals = new int[3];
        Parallel.For(
            0,
            totals.Length,
            i =>
            {
                // Halving the index gives the seeds 0, 0 and 1, so the first two runs must agree
                // and the third must differ.
                using var own = new HeadlessHost(options => options with { Seed = i / 2 });
                // Asking for the instance creates it in this world before the first step, so that
                // it is updated in all 500.
                _ = Dice.Instance;
                own.Step(500);
                totals[i] = Dice.Instance.Total;
            }
        );
        Assert.Equal(totals[0], totals[1]);
        Assert.NotEqual(totals[0], totals[2]);
    }

    sealed class Dice : Singleton<Dice>
    {
        public int Total { get; private set; }

        /// <summary>
        /// Goes through Instance and World.Current on purpose of the test: if either were shared
        /// between threads, rolls would land in another world's total.
        /// </summary>
        protected internal override void Update() => Instance.Total += World.Current.Random.Next(1000);
    }
}
