/*
 * Plays the churros area through its fryer baskets, bun rack and soft-serve machines, and checks
 * what the scene and the shop's lists hold afterwards. Each test opens its own OpenKitchen under
 * using, so no state passes from one test to the next. What is not bought yet is checked in a
 * kitchen opened with AtFirstStage. Where a test acts, it presses, drags or clicks, then steps the
 * game or runs it until a condition holds, since results show only as the game advances.
 */
using FourSeats.Game.Restaurants.Churros;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>
/// What is particular to the chocolatería: the fryer's baskets, the buns that the rack keeps laid, and the soft-serve
/// machines with their rows of cones.
/// </summary>
[ParallelCases]
public sealed class ChurrosTests
{
    /// <summary>
    /// Takes one filling from drag to danger, lifts its churros and lets them go over nothing, so
    /// the same filling is found in danger twice while the ring count must stay at one.
    /// </summary>
    [Fact]
    public void ABasketSwellsUnderDoughAndRingsOnceForEachFillingThoughItsChurrosComeBack()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5008);
        var game = kitchen.Game;
        var basket = game.World.Scene.All<ChurrosFryerSlot>().First();
        var resting = basket.Object.LocalScale;

        game.Press(kitchen.Find("UI_S_508001").Require<Collider>().Bounds.Center);
        // The pointer stops TOUCH_GAP below the basket's centre and the dough stays held; the
        // swell is checked before the release.
        game.MoveTo(basket.Object.Require<Collider>().Bounds.Center - new Vector2(0, GameManager.TOUCH_GAP));
        game.Step();
        game.Step();
        Assert.Equal(resting.X * 1.1f, basket.Object.LocalScale.X, 0.001f);
        game.Release();
        game.Step();
        Assert.Equal(resting, basket.Object.LocalScale);

        HashSet<AudioPlayer> rings = [];
        while (!basket.IsInDanger)
        {
            // Listening comes before the step, so the step that brings danger ends the loop
            // unheard and the empty set covers only the time before it.
            Listen();
            game.Step();
        }
        Assert.Empty(rings);
        game.Run(0.5f);
        Listen();
        Assert.Single(rings);

        kitchen.PressOn(basket.Object);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        // Listens before each of the 60 steps, so that a second ring would be caught even if it
        // ended before the last of them.
        for (var step = 0; step < 60; step++)
        {
            Listen();
            game.Step();
        }
        Assert.True(basket.IsInDanger);
        Assert.Single(rings);

        void Listen() =>
            rings.UnionWith(
                game.World.Scene.All<AudioPlayer>()
                    .Where(audio => audio.Name == nameof(SND.CHURROS_FRYEND_SND))
            );
    }

    /// <summary>In a lesson, the tap lifts a long churro out only for a step on the basket or on that churro.</summary>
    [Theory]
    [InlineData(nameof(StuffItems.S_508017), true)]
    [InlineData(nameof(StuffItems.S_508002), false)]
    public void ALessonsTapLiftsOutWhatTheBasketFriedAndTheFocusFollowsIt(string step, bool liftsOut)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5008);
        var basket = kitchen.Game.World.Scene.All<ChurrosFryerSlot>().First();
        // The dough S_508016 fries into S_508017, so the first row's step names what is in the
        // basket and the second row's does not.
        kitchen.Drag("UI_S_508016", basket.Object);
        kitchen.Game.RunUntil(() => basket.IsInDanger);
        var lesson = TutorialManager.Instance;
        lesson.Play([OpenKitchen.LessonStep(step, nameof(BowlItems.B_508003))]);

        kitchen.Game.Press(basket.Object.Require<Collider>().Bounds.Center);
        kitchen.Game.Step();

        Assert.Equal(
            liftsOut ? (StuffItems.S_508017, step) : (StuffItems.None, step),
            (
                kitchen.Shop.m_SelectObj is { } held ? Stuff.Of(held)?.ID : StuffItems.None,
                lesson.CurrentStep?.Focus
            )
        );
        // For the row that lifts nothing, both must hold: the basket still in danger and the hand
        // empty. For the other row, they must not hold together.
        Assert.Equal(!liftsOut, basket.IsInDanger && kitchen.Shop.m_SelectObj is null);
        kitchen.Game.Release();
        lesson.StopTutorial();
    }

    /// <summary>The first stage has one basket and a lid on each of the others; the last, every basket.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(30, 4)]
    public void EachBasketNotBoughtWearsALid(int stage, int baskets)
    {
        // Only 30 opens the full kitchen; any other number, 2 for example, would be tested at the
        // first stage.
        using var kitchen =
            stage == 30 ? new OpenKitchen(AreaItems.A_5008) : OpenKitchen.AtFirstStage(AreaItems.A_5008);
        var scene = kitchen.Game.World.Scene;

        Assert.Equal(baskets, scene.All<ChurrosFryerSlot>().Count());
        // Baskets and lids add up to four places: 1 basket leaves 3 lids, 4 baskets leave none.
        Assert.Equal(
            4 - baskets,
            scene.Roots.SelectMany(root => root.Tree()).Count(obj => obj.Name == "FryerLid")
        );
    }

    [Fact]
    public void TheBunRackStandsOnlyOnceItOpensAndEveryBunThatGoesIsReplacedOnItsPlace()
    {
        using (var first = OpenKitchen.AtFirstStage(AreaItems.A_5008))
            Assert.DoesNotContain(first.Shop.m_BowlList, plate => plate.m_ID == BowlItems.B_508003);

        using var kitchen = new OpenKitchen(AreaItems.A_5008);
        // Sorted by place, because a replaced bun may stand elsewhere in the list. Comparing with
        // [0, 1] checks count and places together, so two buns on place 0 would fail.
        int[] Buns() =>
            [
                .. kitchen
                    .Shop.m_BowlList.Where(plate => plate.m_ID == BowlItems.B_508003)
                    .Select(plate => plate.m_TableID)
                    .Order(),
            ];
        Assert.Equal([0, 1], Buns());

        kitchen.Trash(kitchen.Shop.m_BowlList.First(plate => plate.m_ID == BowlItems.B_508003).Object);
        kitchen.Game.Step();

        Assert.Equal([0, 1], Buns());
        kitchen.Game.AssertNothingMissing();
    }

    [Theory]
    [InlineData(nameof(MachineItems.M_508003))]
    [InlineData(nameof(MachineItems.M_508004))]
    public void ASoftServeMachineNotOpenYetStandsOnceLockedAndSwirlsNothing(string machine)
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_5008);
        var station = kitchen.StandingOnce(machine);

        kitchen.Game.Click(station.Object);
        kitchen.Game.Run(10);

        Assert.Equal("0_lock", station.Object.GetInTree<ClipPlayer>()!.ClipName);
        // Looks for the cones of both locked machines in either row, so a click on one may not set
        // the other going.
        Assert.DoesNotContain(
            kitchen.Game.World.Scene.All<Stuff>(),
            cone => cone.m_StuffInfo?.ID is StuffItems.S_508012 or StuffItems.S_508014
        );
    }

    [Fact]
    public void AConeThatIsUsedFreesItsHolderForTheMachinesNextBatch()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5008);
        var machine = kitchen
            .Stations.OfType<ChurrosIcecream>()
            .First(station => station.Object.Name == "M_508002");
        List<Stuff> Cones() =>
            [
                .. kitchen
                    .Game.World.Scene.All<Stuff>()
                    .Where(cone => cone.m_StuffInfo?.ID == StuffItems.S_508010),
            ];

        kitchen.Game.Click(machine.Object);
        // Waits for two cones and an idle machine. One cone is then used, so the second batch must
        // fill just the freed holder: 1 + 1 = 2, where a full batch would make 3.
        kitchen.Game.RunUntil(() => machine.IsIdle && Cones().Count == 2);
        kitchen.Use(Cones()[0].Object);
        kitchen.Game.Click(machine.Object);
        kitchen.Game.RunUntil(() => machine.IsIdle && Cones().Count == 2);

        Assert.Equal(2, Cones().Count);
        kitchen.Game.AssertNothingMissing();
    }
}
