/*
 * Drives a small kitchen through presses, drops and simulated time, and checks the stations by
 * their clips, idle and danger flags and portion counts. Each test builds its own Hob, which
 * compiles the content, and then opens a kitchen on it; the using declarations close the kitchen
 * before the content it runs on. Time passes only as a test runs or steps the game, so the
 * expected numbers follow from the clip lengths and cooking times set in Hob. The running tutorial
 * is the exception to this isolation: it sits in a static instance, so the tests that play a
 * lesson also stop it.
 */
using MongoDB.Bson;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Stations;

/// <summary>Pans on a row of burners: what stands at each place, and a pan's clock.</summary>
public sealed class HobTests
{
    [Fact]
    public void EachPanReachesTheBurnerOfItsOwnPlaceAndSpareBurnersStayOut()
    {
        using var hob = new Hob();
        using var kitchen = hob.Open();
        // Sorted by place, so that pans[1] is the pan whose burner FlameOf reads at place 1.
        var pans = kitchen.Stations.OfType<Hob.Pan>().OrderBy(pan => pan.Setup.Index).ToList();
        Assert.Equal(2, pans.Count);
        // A place with no burner would read "none", so the last two entries also show that the
        // spare places have their burners standing.
        Assert.Equal(
            ["off", "off", "", ""],
            Enumerable.Range(0, 4).Select(place => Hob.FlameOf(kitchen, place))
        );

        // Only the second pan cooks, which would expose a pan that lights a neighbour's burner or
        // the whole row.
        kitchen.Start(pans[1]);
        Assert.Equal(
            ["off", "on", "", ""],
            Enumerable.Range(0, 4).Select(place => Hob.FlameOf(kitchen, place))
        );

        // The food must be done before the pan can be served. Serving empties it, and the phase
        // change that finds it idle puts the flame out.
        kitchen.Game.RunUntil(() => pans[1].IsInDanger);
        kitchen.Use(pans[1].Object);
        Assert.Equal("off", Hob.FlameOf(kitchen, 1));
    }

    [Fact]
    public void APanShowsItsFirstIngredientUntilItCooksOrIsEmptiedAndEachGoesInWithItsOwnSound()
    {
        using var hob = new Hob();
        using var kitchen = hob.Open();
        var pan = kitchen.Stations.OfType<Hob.Pan>().First();

        // Grains alone complete no recipe, so the pan stays uncooked and keeps showing them. The
        // sprite name is the ingredient's id put into "{input}_pan".
        Drop(Hob.Grains);
        Assert.Equal(
            ("S_403008_pan", true, false),
            (Inside(), Heard(SND.SELECT_BT_SND), Heard(SND.UPGRADE_BT_SND))
        );
        // The second ingredient adds its sound but leaves the picture alone, since only the first
        // one put in is shown.
        Drop(Hob.Oil);
        Assert.Equal(("S_403008_pan", true), (Inside(), Heard(SND.UPGRADE_BT_SND)));
        kitchen.Trash(pan.Object);
        Assert.Equal((null, 0), (Inside(), pan.m_MachineInfo?.GetInputCount()));

        // After the emptying, oil counts as the first ingredient, so the picture follows the order
        // of dropping and not the order in the recipe.
        Drop(Hob.Oil);
        Assert.Equal("S_403001_pan", Inside());
        Drop(Hob.Grains);
        // The egg completes the recipe of grains, oil and egg, though they went in as oil, grains,
        // egg. Cooking then clears the picture.
        Drop(Hob.Egg);
        kitchen.Game.Step();
        Assert.Equal((false, null), (pan.IsIdle, Inside()));

        string? Inside() => pan.Object.Find("Inside")?.Require<Sprite>().SpriteName;

        // Looks for an audio player of that name in the scene, without asking whether it is still
        // playing.
        bool Heard(SND sound) =>
            kitchen.Game.World.Scene.All<AudioPlayer>().Any(audio => audio.Name == sound.ToString());

        void Drop(StuffItems id)
        {
            // The piece is handed to the pan directly, with no pointer involved, so the test has
            // to destroy it itself.
            var held = kitchen.Shop.CreateSauce(kitchen.Game.Game.InputSutff(id));
            Assert.True(pan.TakeDrop(held));
            held.Destroy();
        }
    }

    [Fact]
    public void APanIsLiftedUntilItsFoodIsDoneAndThenATapTheLessonAllowsFinishesItForGood()
    {
        using var hob = new Hob();
        using var kitchen = hob.Open(pans: Hob.FinishedPans);
        var pan = kitchen.Stations.OfType<Hob.FinishedPan>().First();
        kitchen.Start(pan);
        // While the food cooks, a press takes hold of the pan itself; letting go over nothing
        // brings it back.
        Assert.Same(pan.Object, kitchen.PressOn(pan.Object));
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        kitchen.Game.RunUntil(() => pan.IsInDanger);
        // Done food makes the pan refuse to be lifted, so the next click can only count as the
        // finishing tap.
        Assert.False(pan.IsCollision(pan.Object));

        // The lesson asks for the oven, so this click on the pan must be ignored and leave it
        // still waiting for its tap.
        TutorialManager.Instance.Play([OpenKitchen.LessonStep("Oven")]);
        kitchen.Game.Click(pan.Object);
        TutorialManager.Instance.StopTutorial();
        Assert.True(pan.AwaitsTap);

        kitchen.Game.Click(pan.Object);
        Assert.Null(kitchen.Shop.m_SelectObj);
        kitchen.Game.RunUntil(() => pan.m_CurMotion.Clip == "6_finished");
        // Thirty seconds is ten times the recipe's burn time of 3 s, so a finished pan that could
        // still burn would have done so.
        kitchen.Game.Run(30);
        Assert.Equal((false, true, false), (pan.IsBurnt, pan.IsCollision(pan.Object), pan.AwaitsTap));
        kitchen.Use(pan.Object);
        Assert.True(pan.IsIdle);
    }

    [Fact]
    public void APanThatWaitsOutATutorialStaysInItsSecondHalfUntilTheLessonEnds()
    {
        using var hob = new Hob();
        using var kitchen = hob.Open();
        var pan = kitchen.Stations.OfType<Hob.Pan>().First();
        TutorialManager.Instance.Play([new(new BsonDocument("type", (int)TutorialTypes.Action))]);

        kitchen.Start(pan);
        // Without the lesson the pan would be done after about 4.2 s (0.2 s of start clip and 4 s
        // of cooking) and burnt 3 s later.
        kitchen.Game.Run(10);
        Assert.Equal(("2_second", false), (pan.m_CurMotion.Clip, pan.IsInDanger));

        TutorialManager.Instance.StopTutorial();
        // Slightly more than the 2 s of a whole second half, and well short of the 3 s after which
        // done food burns.
        kitchen.Game.Run(2.1f);
        Assert.True(pan.IsInDanger);
    }

    [Fact]
    public void ABottleGivesNothingUntilItHasOpenedNorWhilePlayIsPausedAndAUseCostsOne()
    {
        using var hob = new Hob();
        using var kitchen = hob.Open();
        var (game, shop) = (kitchen.Game, kitchen.Shop);
        var bottle = kitchen.Find($"UI_{Hob.Oil}");
        var figure = bottle.Require<ClipPlayer>();
        // The stage has only just begun, and the bottle stays shut for its first 1.5 s.
        Assert.Null(Press());
        Assert.Equal("0_ready", figure.ClipName);

        game.RunUntil(() => figure.ClipName == "1_start");
        Assert.Null(Press());
        // The name is filled in from "2_wait_{count}_{max}": two portions left of the machine's
        // two slots.
        game.RunUntil(() => figure.ClipName == "2_wait_2_2");

        shop.GameManagerPauseGame();
        Assert.Null(Press());
        shop.GameManagerResumeGame();
        Assert.Equal("2_wait_2_2", figure.ClipName);

        // A portion leaves the count as soon as it is picked up, and returns when it is let go
        // over nothing.
        Assert.NotNull(Press());
        Assert.Equal("3_catch_1_2", figure.ClipName);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal("2_wait_2_2", figure.ClipName);

        // Deleting the held piece as a success spends the portion, unlike letting it go: two go to
        // one, then to none, which shows the empty clip.
        foreach (var left in new[] { "2_wait_1_2", "4_end" })
        {
            Assert.NotNull(Press());
            shop.DeleteSelectObj(DragResult.Success);
            game.Release();
            Assert.Equal(left, figure.ClipName);
        }
        Assert.Null(Press());

        // Releases the pointer at once if nothing was picked up, so that the next press starts
        // afresh. Otherwise the piece stays in hand and the caller must end the drag.
        SceneObject? Press()
        {
            game.Press(bottle.Require<Collider>().Bounds.Center);
            var held = shop.m_SelectObj;
            if (held is null)
                game.Release();
            return held;
        }
    }

    /// <summary>Each half lasts 2 s. The seconds poured are taken off the whole cooking, whichever half they reach.</summary>
    [Theory]
    [InlineData(0.5f, 1, 3)]
    [InlineData(1, 2.5f, 1.5f)]
    [InlineData(3, 1.5f, 3)]
    public void OilPouredOnAPanTakesItsSecondsOffTheWholeCooking(float pouredAt, float seconds, float doneAt)
    {
        using var hob = new Hob();
        using var kitchen = hob.Open();
        var (pan, world) = (kitchen.Stations.OfType<Hob.Pan>().First(), kitchen.Game.World);
        kitchen.Start(pan);
        kitchen.Game.RunUntil(() => pan.m_CurMotion.Clip == "2_first");
        // The clock starts with the first half, leaving out the 0.2 s in which the pan is set on.
        var started = world.Time;
        kitchen.Game.RunUntil(() => world.Time - started >= pouredAt);

        // Of 4 s, 1 s poured leaves 3. Poured at 1 s, 2.5 s use up the first half's last second
        // and 1.5 s of the second half, so the food is done at 1.5. Poured at 3 s, 1.5 s exceed
        // the one second left, so it is done at once and the rest is lost.
        pan.Pour(seconds);
        kitchen.Game.RunUntil(() => pan.IsInDanger);

        Assert.Equal(doneAt, world.Time - started, 0.05f);
    }

    /// <summary>Oil poured while the pan is still being set on waits for the cooking to start, and then counts.</summary>
    [Fact]
    public void OilPouredBeforeThePanCooksCountsOnceItDoes()
    {
        using var hob = new Hob();
        using var kitchen = hob.Open();
        var (pan, world) = (kitchen.Stations.OfType<Hob.Pan>().First(), kitchen.Game.World);
        kitchen.Start(pan);
        Assert.Equal("1_start", pan.m_CurMotion.Clip);

        pan.Pour(2.5f);
        // Waits for the start clip to end and not for "2_first", because the 2.5 s poured outlast
        // that 2 s half and may skip it. What remains is 4 - 2.5 = 1.5 s.
        kitchen.Game.RunUntil(() => pan.m_CurMotion.Clip != "1_start");
        var started = world.Time;
        kitchen.Game.RunUntil(() => pan.IsInDanger);

        Assert.Equal(1.5f, world.Time - started, 0.05f);
    }

    [Fact]
    public void APanHeldInItsSecondHalfIsTossedUntilItIsLetGo()
    {
        using var hob = new Hob();
        using var kitchen = hob.Open();
        var pan = kitchen.Stations.OfType<Hob.Pan>().First();
        var figure = pan.Object.Require<ClipPlayer>();
        kitchen.Start(pan);
        kitchen.Game.RunUntil(() => pan.m_CurMotion.Clip == "2_second");

        kitchen.PressOn(pan.Object);
        // Longer than the 2 s half, so a pan that went on cooking in the hand would be done by
        // now.
        kitchen.Game.Run(3);
        Assert.Equal(("2_catch", false), (figure.ClipName, pan.IsInDanger));

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        // Tossing changes only the clip on show; the current phase stays "2_second", and letting
        // go plays it again.
        Assert.Equal("2_second", figure.ClipName);
    }

    [Fact]
    public void FoodHeldInAStretchedClipStandsStillAndGoesOnWhereItStopped()
    {
        using var hob = new Hob();
        using var kitchen = hob.Open();
        var (oven, world) = (
            kitchen.Stations.Single(station => station.Setup.Id == Hob.Oven),
            kitchen.Game.World
        );
        kitchen.Start(oven);
        kitchen.Game.RunUntil(() => oven.m_CurMotion.Clip == "2_bake");
        // One second of the 4 s bake, which puts the stretched clip at a quarter, the 0.25
        // expected below.
        kitchen.Game.Run(1);

        var loaf = Assert.IsType<Stuff>(oven.Food).Object;
        kitchen.PressOn(loaf);
        // Longer than the whole bake, so any progress made in the hand would show.
        kitchen.Game.Run(5);
        Assert.Equal("2_bake", oven.m_CurMotion.Clip);
        Assert.Equal(0.25f, loaf.Require<ClipPlayer>().Progress, 0.02f);

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        var backAt = world.Time;
        kitchen.Game.RunUntil(() => oven.m_CurMotion.Clip == "3_done");
        // The 3 s left of the bake are still to run, counted from the moment the loaf is back.
        Assert.Equal(3, world.Time - backAt, 0.3f);
    }

    [Fact]
    public void ASignShowsTheLevelOfWhatAMachineFeedsItselfAndAPressOnItMakesNothing()
    {
        using var hob = new Hob();
        using var kitchen = hob.Open();
        var sign = kitchen.Find("UI_S_403002");
        Assert.Equal("UI_S_403002_1", sign.Require<Sprite>().SpriteName);
        // Counted before the press, so that a piece created by it would show up as a difference.
        var before = kitchen.Game.World.Scene.All<SceneObject>().Count();

        Assert.DoesNotContain(sign.AllInTree<Collider>(), box => box.Enabled);
        // Aimed at the sign's position, because it has no enabled collider whose centre could be
        // pressed.
        kitchen.Game.Press(sign.Position.XY());
        kitchen.Game.Release();
        kitchen.Game.Step();

        Assert.Null(kitchen.Shop.m_SelectObj);
        Assert.Equal(before, kitchen.Game.World.Scene.All<SceneObject>().Count());
        Assert.DoesNotContain(RestaurantRecord.Of(AreaItems.A_4003).Dispensers, id => id == Hob.Egg);
    }

    [Fact]
    public void APressOnTheRiceLaysABowlOfRiceAndSpendsAPortionOnlyWhenThereIsRoom()
    {
        using var hob = new Hob();
        using var kitchen = hob.Open();
        var (game, shop) = (kitchen.Game, kitchen.Shop);
        var pot = kitchen.Stations.OfType<PortionCounter>().Single();
        var rice = kitchen.Find("Rice");
        Assert.Equal(2, pot.m_StuffCount);

        // Both rounds expect one portion left: the first click lays a bowl, and the second finds
        // the row's only place taken and spends nothing.
        foreach (var left in new[] { 1, 1 })
        {
            game.Click(rice);
            Assert.Null(shop.m_SelectObj);
            var bowl = Assert.Single(shop.m_BowlList);
            Assert.Equal([Hob.Rice], bowl.m_InputStuffInfo.Select(stuff => stuff.ID));
            Assert.Equal((TABLE_TYPE.SECOND, left), (bowl.m_TableType, pot.m_StuffCount));
        }

        // Serving the bowl frees the place, so the next click lays another and spends the last
        // portion.
        kitchen.Use(shop.m_BowlList[0].Object);
        game.Click(rice);
        Assert.Equal(0, pot.m_StuffCount);
        Assert.Single(shop.m_BowlList);
    }
}

/// <summary>A counter that starts with nothing and hands out its product as a dish by itself.</summary>
public sealed class EmptyCounterTests
{
    [Fact]
    public void ACounterThatStartsEmptyShowsSoUntilItsFirstRunAndHandsOutADishThatComesBackUnused()
    {
        using var hob = new Hob();
        using var kitchen = hob.Open(ricePot: () => new Basket());
        var (game, shop) = (kitchen.Game, kitchen.Shop);
        var pot = kitchen.Stations.OfType<PortionCounter>().Single();
        var basket = kitchen.Find("Rice");
        var look = basket.Require<ClipPlayer>();
        Assert.Equal((0, "empty"), (pot.m_StuffCount, look.ClipName));
        // A press on the empty counter must put nothing in the hand.
        game.Click(basket);
        Assert.Null(shop.m_SelectObj);

        // One run fills the counter to the machine's two slots.
        kitchen.Start(pot);
        game.RunUntil(() => pot.m_StuffCount > 0);
        Assert.Equal((2, "rice_2"), (pot.m_StuffCount, look.ClipName));

        // The portion comes as a bowl that already holds rice. It leaves the count while held and
        // goes back when let go.
        var dish = kitchen.PressOn(basket);
        Assert.Equal(Hob.Rice, dish.Require<Bowl>().Product?.ID);
        Assert.Equal(1, pot.m_StuffCount);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal(2, pot.m_StuffCount);
    }

    [Fact]
    public void AStationThatRunsAtStartBeginsWithTheStageAndThenOnEachUse()
    {
        using var hob = new Hob();
        using var kitchen = hob.Open(ricePot: () => new Basket(runsAtStart: true));
        var pot = kitchen.Stations.OfType<PortionCounter>().Single();
        // No ingredient was dropped and nothing was pressed, so only the start of the stage can
        // have set it going.
        Assert.False(pot.IsIdle);

        kitchen.Game.RunUntil(() => pot.m_StuffCount > 0);
        kitchen.Game.RunUntil(() => pot.IsIdle);
        // With Trigger.Use the next run begins when a dish is used, so the pot must first be idle
        // with portions to hand out.
        kitchen.Use(kitchen.PressOn(kitchen.Find("Rice")));

        Assert.False(pot.IsIdle);
    }

    /// <summary>
    /// Stands in the rice pot's place under the same counter name, "Rice", but names no row to lay
    /// bowls on, so its dishes go to the hand. The flag sets both the run at the start and what
    /// triggers later runs: a use instead of a tap.
    /// </summary>
    sealed class Basket(bool runsAtStart = false)
        : PortionCounter(
            new CounterDescription
            {
                Template = "Pot",
                Input = S_403008,
                StartsEmpty = true,
                RunsAtStart = runsAtStart,
                Start = runsAtStart ? Trigger.Use : Trigger.Tap,
                Phases = [Phase.ForMakeTime("3_play")],
                Counter = new()
                {
                    Template = "Counter",
                    Name = "Rice",
                    HandsOut = Portion.Dish,
                    Resting = Phase.Still("rice_{count}"),
                    Empty = Phase.Still("empty"),
                },
            }
        );
}

/// <summary>A bottle poured on a station goes back to its stand, whichever ingredient came first.</summary>
public sealed class PouredBottleTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABottleThatAStationTakesReturnsAndThePlainIngredientIsUsedUp(bool bottleFirst)
    {
        using var hob = new Hob();
        using var kitchen = hob.Open();
        var pan = kitchen.Stations.OfType<Hob.Pan>().First();
        // The menu marks S_403010 as a bottle and S_403008 as a plain ingredient; together they
        // complete the pans' second recipe in either order.
        StuffItems[] order = bottleFirst ? [S_403010, S_403008] : [S_403008, S_403010];

        // ToList makes the drops happen here, once and in order, before the pan is checked.
        var usedUp = order.Select(id => Drop(id)).ToList();

        Assert.Equal(order.Select(id => id != S_403010), usedUp);
        Assert.False(pan.IsIdle);

        bool Drop(StuffItems id)
        {
            var info = kitchen.Shop.m_Info.GetInfo(id) ?? kitchen.Game.Game.InputSutff(id);
            var held = kitchen.Shop.MakeStuff(info).InitStuffWithSkel(info, id.Name()).Object;
            // Asked separately, because TakeDrop returns false for a bottle that was accepted but
            // not used up, so its result cannot tell a refusal.
            Assert.True(pan.Wants(held));
            var taken = pan.TakeDrop(held);
            held.Destroy();
            return taken;
        }
    }
}
