/*
 * Plays the ice-cream truck with the pointer: scoops go from the holder to the tubs and back, the
 * blender and the waffle iron make their batches, and toppings are let go over nothing. The tests
 * share one way in, a kitchen opened for each test and the properties that look up its counter,
 * first tub and holder. Scoops, shakes and waffles take game time, so a test acts, runs the game
 * long enough, and only then reads the counts.
 */
using FourSeats.Game.Restaurants.IceCream;
using FourSeats.Tests.Stations;
using FourSeats.Tools;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the ice-cream truck, played with the pointer.</summary>
public sealed class IceCreamTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each starts from a freshly opened
    /// kitchen and a full run of Dispose.
    /// </summary>
    readonly OpenKitchen kitchen = new(AreaItems.A_0011);

    TestGame Game => kitchen.Game;

    IcecreamManager Counter => Game.World.Scene.All<IcecreamManager>().Single();

    IcecreamSlot Strawberry => Counter.Tubs[0];

    SceneObject Holder => kitchen.Find("ScoopHolder");

    /// <summary>
    /// Runs after each test, so each one also checks that nothing was missing. The check comes
    /// first because it needs the game that the kitchen holds.
    /// </summary>
    public void Dispose()
    {
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    /// <summary>Once the hatch is open, its rolled-up awning hangs below the HUD's pills, in sight and at its width.</summary>
    [Fact]
    public void TheOpenHatchsAwningHangsBelowTheHud()
    {
        var hatch = kitchen.Find("IceCreamTruckDoor");
        var clips = hatch.GetInTree<ClipPlayer>()!;
        // The clip's name alone is not enough: the awning is measured only after the opening has
        // stopped playing, when it hangs at rest.
        Game.RunUntil(() => clips.ClipName == "0_open" && !clips.IsPlaying, limit: 10);

        var awning = TutorialManager.Drawn(hatch)!.Value;
        var pill = TutorialManager.Drawn(kitchen.Find("Clock"))!.Value;
        Assert.True(
            awning.Max.Y <= pill.Min.Y,
            $"the awning reaches up to {awning.Max.Y}, into the HUD at {pill.Min.Y}"
        );
        // Without a least height, an awning rolled up to almost nothing would also pass the check
        // that it stays below the pill.
        Assert.True(awning.Size.Y >= 60, $"the awning is rolled up to {awning.Size.Y}");
    }

    [Fact]
    public void ScoopsLeaveTheHolderForTheTubsAndComeBackOnceTheirIceCreamIsUsed()
    {
        var scoops = Counter.m_ScoopCnt;
        Assert.Equal(IcecreamManager.EmptyScoop, kitchen.PressOn(Holder).Name);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Game.Run(0.5f);
        Assert.Equal(scoops, Counter.m_ScoopCnt);

        for (var i = 0; i < 3; i++)
            Fill(Strawberry);
        // The tub is already promised three scoops, so this one has no place there and must not
        // stay missing from the holder's count.
        Fill(Strawberry);
        Game.Run(6);
        // A tub has three scoops at most; the fourth went back to the holder.
        Assert.Equal((3, scoops - 3), (Strawberry.Scoops.Count, Counter.m_ScoopCnt));
        // Three scoops make two gaps, each with the earlier scoop 20 above the next.
        Assert.Equal([20f, 20f], Gaps());
        // Each lying scoop is the one that a press on it catches, although they overlap.
        Assert.All(
            Strawberry.Scoops,
            scoop => Assert.Same(scoop, Game.World.Physics.HitTest(scoop.Require<Collider>().Bounds.Center))
        );
        Assert.Equal(
            $"scoop_holder_{Counter.Setup.Data?.OperationLv}_{scoops - 3}",
            Holder.Require<Sprite>().SpriteName
        );

        // The used scoop goes back to the holder, so the count rises from three below the start to
        // two below it, and the two left in the tub still lie 20 apart.
        kitchen.Use(Strawberry.Scoops[0]);
        Assert.Equal((2, scoops - 2), (Strawberry.Scoops.Count, Counter.m_ScoopCnt));
        Assert.Equal([20f], Gaps());
        Fill(Strawberry);
        Game.Run(6);
        // The fourth scoop of a tub leaves its cream looking emptier.
        Assert.Equal(
            "UI_S_11001_B",
            Strawberry
                .Object.Children.Select(c => c.Get<Sprite>()?.SpriteName)
                .First(n => n?.StartsWith("UI_", StringComparison.Ordinal) == true)
        );
    }

    /// <summary>
    /// While a lesson runs only the first tub takes an empty scoop, even where the lesson asks for another: one let go
    /// over another tub goes back to the holder.
    /// </summary>
    [Fact]
    public void InALessonOnlyTheFirstTubTakesAScoop()
    {
        var scoops = Counter.m_ScoopCnt;
        // The refused tub comes first and must leave the count as it was, so the first tub can
        // then be expected to take exactly one from the same starting count.
        foreach (var (tub, takes) in new[] { (Counter.Tubs[1], false), (Strawberry, true) })
        {
            Assert.True(tub.IsOpen);
            TutorialManager.Instance.Play([
                OpenKitchen.LessonStep(Holder.Name, tub.Object.Name),
                OpenKitchen.LessonStep("nothing"),
            ]);
            Game.Step();
            Assert.Equal(IcecreamManager.EmptyScoop, kitchen.PressOn(Holder).Name);
            kitchen.LetGoAt(
                tub.Object.Require<Collider>().Bounds.Center - new Vector2(0, GameManager.TOUCH_GAP)
            );
            Game.Run(6);
            Assert.Equal(takes ? (1, scoops - 1) : (0, scoops), (tub.Scoops.Count, Counter.m_ScoopCnt));
        }
    }

    [Fact]
    public void APressOnATubTakesTheScoopDrawnThereAndElsewhereDoesNothing()
    {
        Fill(Strawberry);
        Fill(Strawberry);
        Game.Run(6);
        // The count is read after both fills, so it already lacks the two scoops in the tub and
        // must stay the same through both presses.
        var (scoops, top) = (Counter.m_ScoopCnt, Strawberry.Scoops[0]);
        var picture = Assert.NotNull(top.Require<Visual>().MeasureDrawn());

        // Just 4 below the upper edge of the drawn picture, which shows that the scoop is caught
        // as far up as it is seen.
        Game.Press(new(picture.Center.X, picture.Max.Y - 4));
        Assert.Same(top, kitchen.Shop.m_SelectObj);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Game.Run(1);
        Assert.Equal((2, scoops), (Strawberry.Scoops.Count, Counter.m_ScoopCnt));

        var tub = Strawberry.Object.Require<Collider>().Bounds;
        // Still inside the tub's collider but 10 from its right edge, beside the scoops, so the
        // press must neither select anything nor change a count.
        Game.Press(new(tub.Max.X - 10, tub.Center.Y));
        Game.Release();
        Assert.Null(kitchen.Shop.m_SelectObj);
        Game.Run(6);
        Assert.Equal((2, scoops), (Strawberry.Scoops.Count, Counter.m_ScoopCnt));
    }

    [Fact]
    public void AScoopStandsStillWhileTheStageIsPaused()
    {
        Fill(Strawberry);
        kitchen.Shop.GameManagerPauseGame();
        // Longer than the run of 6 that is enough after resuming, so an empty tub here comes from
        // the pause and not from too short a wait.
        Game.Run(10);
        Assert.Empty(Strawberry.Scoops);
        kitchen.Shop.GameManagerResumeGame();
        Game.Run(6);
        Assert.Single(Strawberry.Scoops);
    }

    [Fact]
    public void ABlenderTakesAScoopWhileItsShakeWaitsButThatBatchIsLostAndTheMilkGoesBack()
    {
        var blender = Game.World.Scene.All<MilkShake>().First();
        kitchen.Start(blender);
        Game.Run(10);
        var waiting = Assert.Single(blender.Portions);

        // The shake that waits is kept; a batch blended meanwhile is lost.
        Fill(Strawberry);
        Game.Run(6);
        var scoop = Strawberry.Scoops[0];
        var milk = kitchen.Find("S_11018");
        // Noted before the milk is carried off, to compare with where it stands after the blender
        // has taken it.
        var stands = milk.Position;
        kitchen.Carry(scoop, blender.Object);
        kitchen.Carry(milk, blender.Object);
        Game.Run(1);
        Assert.True(blender.IsBusy);
        Assert.Equal(stands, kitchen.Find("S_11018").Position);
        Game.RunUntil(() => blender.IsIdle);
        // Being the same object and the only one shows both that the waiting shake was kept and
        // that the second batch added none.
        Assert.Same(waiting, Assert.Single(blender.Portions));
    }

    [Fact]
    public void AWaffleBatchTakenOffInTimeFillsTheHolderAndOneLeftTooLongBurnsOnTheIron()
    {
        var holder = Game.World.Scene.All<WaffleManager>().Single();
        var iron = Assert.IsType<WaffleMachine>(holder.m_WaffleMachine);
        Assert.Equal(0, holder.m_WaffleCnt);
        // With no waffle in the holder, a press on it picks up nothing.
        Game.Press(holder.Object.Require<Collider>().Bounds.Center);
        Assert.Null(kitchen.Shop.m_SelectObj);
        Game.Release();

        Tap(iron.Object);
        Game.Run(10);
        // The batch is done but not yet burnt, so the next tap takes it off and the holder goes
        // from 0 to 2.
        Assert.True(iron.IsInDanger);
        Tap(iron.Object);
        Game.Run(2);
        Assert.Equal(2, holder.m_WaffleCnt);
        Assert.Equal("S_11026_4_2_slot", holder.Object.Require<Sprite>().SpriteName);
        Assert.Equal("S_11026", kitchen.PressOn(holder.Object).Name);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal(2, holder.m_WaffleCnt);

        // This batch is left alone for 30, well past the 10 that brought the first one into
        // danger.
        Tap(iron.Object);
        Game.Run(30);
        Assert.True(iron.IsBurnt);
        // It smokes from both sides of the lid until the burnt waffle is thrown away.
        int Smokes() => iron.Object.Children.Count(child => child.Name.Contains("NewBlackSteam"));
        Assert.Equal(2, Smokes());
        kitchen.Trash(Assert.Single(iron.Portions));
        Game.Step();
        Assert.True(iron.IsIdle);
        // The burnt batch adds nothing: the holder keeps the 2 from the first batch, and the smoke
        // ends with the waffle thrown away.
        Assert.Equal((2, 0), (holder.m_WaffleCnt, Smokes()));
    }

    [Theory]
    [InlineData(StuffItems.S_11028)]
    [InlineData(StuffItems.S_11029)]
    [InlineData(StuffItems.S_11007)]
    public void AToppingLetGoOverNothingLeavesNoCopyOnItsDispenser(StuffItems topping)
    {
        // The dispenser's name starts with UI_ while a topping's copy bears the bare name, so the
        // last check finds copies without matching the dispenser.
        var dispenser = kitchen.Find($"UI_{topping.Name()}");
        kitchen.PressOn(dispenser);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Game.Run(1);

        Assert.DoesNotContain(Game.World.Scene.All<Stuff>(), stuff => stuff.Object.Name == topping.Name());
    }

    [Fact]
    public void APlayerAtANewcomersPaceUsesTheScoopsThatLieOnceTheHolderIsEmpty()
    {
        // The career plays a stage of its own, apart from the kitchen that the other tests use.
        using var career = new Career(AreaItems.A_0011, new() { Stage = 6, Pace = 0.6 });

        var report = career.Play().Single();

        Assert.True(report.Passed, report.ToString());
    }

    /// <summary>
    /// Steps the game between press and release, so that the two do not fall into the same step.
    /// </summary>
    void Tap(SceneObject pressed)
    {
        Game.Press(pressed.Require<Collider>().Bounds.Center);
        Game.Step();
        Game.Release();
        Game.Step();
    }

    /// <summary>
    /// Sends one scoop on its way without waiting for it: callers run the game before they look for
    /// it in the tub. The pointer is let go TOUCH_GAP below the tub's centre, so the point that far
    /// above the pointer is the centre itself.
    /// </summary>
    void Fill(IcecreamSlot tub)
    {
        kitchen.PressOn(Holder);
        kitchen.LetGoAt(tub.Object.Require<Collider>().Bounds.Center - new Vector2(0, GameManager.TOUCH_GAP));
    }

    /// <summary>
    /// Pairs each scoop with the next, so heights of 40, 20 and 0 give 20 and 20, and fewer than
    /// two scoops give an empty array.
    /// </summary>
    float[] Gaps() =>
        [
            .. Strawberry.Scoops.Zip(
                Strawberry.Scoops.Skip(1),
                (a, b) => a.LocalPosition.Y - b.LocalPosition.Y
            ),
        ];
}
