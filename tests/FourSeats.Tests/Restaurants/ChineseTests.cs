/*
 * Drives steamer baskets, woks, teapots and the oil bottle through their cooking phases and checks
 * what the player's hand can do in each. A test opens a kitchen, starts a station, runs the game
 * until a clip name or state flag marks the wanted phase, then presses, carries, trashes or lets
 * go and looks at the station and the shop's m_SelectObj. All but the lesson test run for both
 * areas. The lesson test builds its TestGame by hand, because stage and items must be set before
 * the game scene is entered.
 */
using FourSeats.Game.Restaurants.Chinese;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>
/// What is particular to the teahouse and its night-market copy: the steamer baskets, the woks with their fire oil,
/// and the teapots.
/// </summary>
public sealed class ChineseTests
{
    /// <summary>
    /// The clip names pick the moment of trashing: while the basket starts, or in a half of its
    /// steaming. The basket must come free at each of them.
    /// </summary>
    [Theory]
    [InlineData(AreaItems.A_0006, "1_start")]
    [InlineData(AreaItems.A_0006, "2_play_1nd")]
    [InlineData(AreaItems.A_0006, "2_play_2nd")]
    [InlineData(AreaItems.A_0006_CW, "1_start")]
    [InlineData(AreaItems.A_0006_CW, "2_play_2nd")]
    public void ATrashedDumplingFreesItsBasketAndNoPlateAppearsLater(AreaItems area, string clip)
    {
        using var kitchen = new OpenKitchen(area);
        var basket = kitchen.Stations.OfType<DimsumSlot>().First();
        kitchen.Start(basket);
        kitchen.Game.RunUntil(() => basket.m_CurMotion.Clip == clip);

        var dumpling = Assert.IsType<Stuff>(basket.m_Stuff).Object;
        kitchen.Trash(dumpling);
        Assert.True(dumpling.IsDestroyed);
        Assert.True(basket.IsIdle);
        Assert.True(basket.Object.Require<Collider>().Enabled);

        // Twelve seconds give a clock left running time to lay a plate. Both the basket's own
        // record and the shop's bowls are checked, since a plate could show up in either.
        kitchen.Game.Run(12);
        Assert.Null(basket.Served);
        Assert.DoesNotContain(kitchen.Shop.m_BowlList, bowl => bowl.Object.Parent == basket.Object);
    }

    /// <summary>A dumpling lifted out as its basket finishes steaming waits in the hand, and the basket waits for it.</summary>
    [Theory]
    [InlineData(AreaItems.A_0006)]
    [InlineData(AreaItems.A_0006_CW)]
    public void ADumplingHeldAsItsBasketFinishesStaysInTheHandAndIsServedOnceBack(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        var basket = kitchen.Stations.OfType<DimsumSlot>().First();
        kitchen.Start(basket);
        kitchen.Game.RunUntil(() => basket.m_CurMotion.Clip == "3_end");

        // The press falls in the closing clip, just before the plate would come. Holding on for 3
        // s shows that the basket waits for the hand and not for its clock.
        var dumpling = kitchen.PressOn(Assert.IsType<Stuff>(basket.m_Stuff).Object);
        kitchen.Game.Run(3);
        Assert.Same(dumpling, kitchen.Shop.m_SelectObj);
        Assert.Null(basket.Served);

        // Letting go over nothing sends the dumpling back to its basket, which can then finish and
        // serve it.
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        kitchen.Game.RunUntil(() => basket.Served is not null, limit: 3);
        Assert.False(basket.m_bCatch);
        Assert.Null(kitchen.Shop.m_SelectObj);
    }

    [Theory]
    [InlineData(AreaItems.A_0006, StuffItems.S_6015, "mandoo_")]
    [InlineData(AreaItems.A_0006_CW, StuffItems.S_6013, "dimsum_")]
    [InlineData(AreaItems.A_0006_CW, StuffItems.S_6015, "mandoo_")]
    public void EachDumplingSteamsInTheSkinOfItsKind(AreaItems area, StuffItems dumpling, string skin)
    {
        using var kitchen = new OpenKitchen(area);
        var basket = kitchen.Stations.OfType<DimsumSlot>().First();
        // The cases name the day's dumplings even for the copy, so Own turns each into the area's
        // own item before its dispenser is looked up.
        var raw = kitchen.PressOn(kitchen.Find("UI_" + kitchen.Shop.Own(dumpling).Name()));
        kitchen.Carry(raw, basket.Object);

        var food = Assert.IsType<Stuff>(basket.m_Stuff).Object.GetInTree<ClipPlayer>();
        Assert.StartsWith(skin, food?.Skin);
        kitchen.Game.AssertNothingMissing();
    }

    /// <summary>
    /// The copy's basket waits for its plate as well: serving the plate empties the basket's recipe, which would leave
    /// a dumpling steaming there meanwhile without a plate to come.
    /// </summary>
    [Theory]
    [InlineData(AreaItems.A_0006)]
    [InlineData(AreaItems.A_0006_CW)]
    public void ABasketIsServedOnItsPlateAndTakesTheNextDumplingOnceThatPlateIsGone(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        var basket = kitchen.Stations.OfType<DimsumSlot>().First();
        kitchen.Start(basket);
        kitchen.Game.RunUntil(() => basket.Served is not null);
        // While the plate stands there the basket is empty but not idle, and its collider is off
        // so that it cannot be pressed. Serving the plate turns both back.
        Assert.Null(basket.m_Stuff);
        Assert.False(basket.Object.Require<Collider>().Enabled);

        kitchen.Use(Assert.IsType<SceneObject>(basket.Served));
        Assert.True(basket.IsIdle);
        Assert.True(basket.Object.Require<Collider>().Enabled);
    }

    [Theory]
    [InlineData(AreaItems.A_0006)]
    [InlineData(AreaItems.A_0006_CW)]
    public void TheFireOilHandsOutNothingWhileTheStageIsPausedOrOver(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        var (game, shop) = (kitchen.Game, kitchen.Shop);
        var bottle = kitchen.Find(Oil(kitchen));
        var figure = bottle.Require<ClipPlayer>();
        // The bottle has to reach its waiting clip first. That clip's name carries the uses left,
        // so finding the same name after a refused press also shows that no use was spent.
        game.RunUntil(() => figure.ClipName.StartsWith("2_wait_", StringComparison.Ordinal));
        var resting = figure.ClipName;

        shop.GameManagerPauseGame();
        Assert.Null(Press());
        shop.GameManagerResumeGame();
        Assert.Equal(resting, figure.ClipName);

        shop.GameOver();
        Assert.Null(Press());
        Assert.Equal(resting, figure.ClipName);

        SceneObject? Press()
        {
            // The held object is read between press and release, because letting go would end the
            // hold and hide what the press had handed out.
            game.Press(bottle.Require<Collider>().Bounds.Center);
            var held = shop.m_SelectObj;
            game.Release();
            return held;
        }
    }

    /// <summary>The wok's own clock runs on from where the oil found it; a big flare ends the cooking at once.</summary>
    [Theory]
    [InlineData(AreaItems.A_0006)]
    [InlineData(AreaItems.A_0006_CW)]
    public void OilThatReachesTheMakeTimeFlaresBigAndTheWokIsDoneInTheNextFrame(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        var wok = kitchen.Stations.OfType<Wok>().First();
        var figure = wok.Object.Require<ClipPlayer>();
        kitchen.Start(wok);
        kitchen.Game.RunUntil(() => wok.IsInSecondHalf);
        // One second into the second half, the oil is enough to carry the clock to the make time,
        // which is what brings the big flare, fire2, at the drop.
        kitchen.Game.Run(1);

        var oil = kitchen.PressOn(kitchen.Find(Oil(kitchen)));
        kitchen.Carry(oil, wok.Object);
        Assert.StartsWith("2_play_fire2_lv", figure.ClipName);
        kitchen.Game.RunUntil(() => wok.Fire is null, limit: 2);
        // Fire turns null when the flare ends, and the wok changes state only in the frame after,
        // hence the single step.
        kitchen.Game.Step();
        Assert.True(wok.IsInDanger);
    }

    [Theory]
    [InlineData(AreaItems.A_0006)]
    [InlineData(AreaItems.A_0006_CW)]
    public void AWokHeldInItsSecondHalfIsTossedAndItsClockStandsStill(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        var wok = kitchen.Stations.OfType<Wok>().First();
        var figure = wok.Object.Require<ClipPlayer>();
        kitchen.Start(wok);
        kitchen.Game.RunUntil(() => wok.IsInSecondHalf);

        kitchen.PressOn(wok.Object);
        // Ten seconds in the hand would bring an unheld wok to danger. Still being in the second
        // half after letting go shows that the clock did not run meanwhile.
        kitchen.Game.Run(10);
        Assert.StartsWith("2_play_catch_lv", figure.ClipName);
        Assert.False(wok.IsInDanger);

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.StartsWith("2_play_2nd_lv", figure.ClipName);
    }

    [Theory]
    [InlineData(AreaItems.A_0006)]
    [InlineData(AreaItems.A_0006_CW)]
    public void TheTeapotsBrewTwoSecondsApart(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        var world = kitchen.Game.World;
        var pots = kitchen.Stations.OfType<ChineseTea>().OrderBy(pot => pot.Setup.Index).ToList();
        Assert.Equal(3, pots.Count);
        // Each entry keeps the time of the first frame in which its pot plays 2_start. Null means
        // not yet, and ??= leaves a time once noted alone.
        var brewed = new float?[3];
        kitchen.Game.RunUntil(
            () =>
            {
                for (var i = 0; i < 3; i++)
                    brewed[i] ??= pots[i].m_CurMotion.Clip == "2_start" ? (float?)world.Time : null;
                return brewed.All(time => time is not null);
            },
            limit: 20
        );
        // The subtraction binds before ??, so a missing time would give 0 and fail. Starts at 1, 3
        // and 5 s, for example, give 2 and 2.
        Assert.Equal(2, brewed[1] - brewed[0] ?? 0, 0.05f);
        Assert.Equal(2, brewed[2] - brewed[1] ?? 0, 0.05f);
    }

    /// <summary>In the copy's lesson on kung pao chicken a wok cooks fast, but waits in its second half while the chef talks.</summary>
    [Fact]
    public void TheCopysWokWaitsInItsSecondHalfWhileTheLessonTalksAndNeverBurnsThere()
    {
        using var game = new TestGame(AreaItems.A_0006_CW);
        game.Game.m_Stage = 2;
        game.Model.m_ItemData.SetDefault(AreaItems.A_0006_CW, 1);
        Extern.GoScene(SCENE.GAME);
        game.RunUntil(() => GameManager.Existing is { m_bPlayGame: true });
        var lesson = TutorialManager.Instance;
        Assert.Equal((GoodsItems.G_6002_CW, 0), (lesson.m_Goods, lesson.m_Step));
        // The chef says what to do first.
        lesson.NextStep();
        var wok = game.World.Scene.All<Wok>().Single(wok => wok.Setup.Index == 0);
        var chicken = Assert.IsType<SceneObject>(game.World.Scene.Find("UI_S_6001_CW"));
        // The drag ends at the wok's position less TOUCH_GAP in y, so that the carried chicken,
        // not the pointer, meets the wok.
        game.Drag(chicken.Position.XY(), wok.Object.Position.XY() - new Vector2(0, GameManager.TOUCH_GAP));
        game.Run(1.5f);
        Assert.Equal(2, lesson.m_Step);

        // Twenty seconds are far beyond the lesson's make time of 1 s, so only the talking step
        // can be holding the wok in its second half.
        game.Run(20);
        Assert.True(wok.IsInSecondHalf);
        lesson.NextStep();
        // Half of the 1 s make time is 0.5 s, so 0.6 s is enough for the second half to end once
        // the lesson has moved on.
        game.Run(0.6f);
        Assert.True(wok.IsInDanger);

        game.Run(30);
        Assert.True(wok.IsInDanger);
    }

    /// <summary>The burners not bought yet stand covered and padlocked, and a press on one is refused aloud.</summary>
    [Theory]
    [InlineData(AreaItems.A_0006)]
    [InlineData(AreaItems.A_0006_CW)]
    public void ABurnerNotBoughtYetStandsCoveredAndAPressOnItIsRefused(AreaItems area)
    {
        using var kitchen = OpenKitchen.AtStage(area, 2);
        kitchen.Game.Run(1);
        var covers = kitchen
            .Game.World.Scene.All<Collider>()
            .Where(box => box.Object.Name.EndsWith("_Shut", StringComparison.Ordinal))
            .ToList();

        // A burner has either a wok or a cover, so the covers must number the stoves less the woks
        // in the scene. The count also keeps the press check below from passing on an empty list.
        Assert.Equal(WokManager.Stoves - kitchen.Game.World.Scene.All<Wok>().Count(), covers.Count);
        kitchen.AssertEachPressIsRefused(covers);
    }

    /// <summary>
    /// Gives the bottle's scene name in the kitchen's own area, such as UI_S_6021 by day and
    /// UI_S_6021_CW in the copy.
    /// </summary>
    static string Oil(OpenKitchen kitchen) => "UI_" + kitchen.Shop.Own(StuffItems.S_6021).Name();
}
