/*
 * Plays the curry kitchen in a running game to check its timed stations and its sealed tandoor
 * mouths. Each test opens a kitchen or a game of its own and disposes it at the end, so no state
 * passes between tests. A test finds its station by type, works it with simulated presses, drags
 * and clicks, then steps the game until a named clip or state is reached. Expected times are
 * derived from the station's own make time, so they follow the menu data.
 */
using FourSeats.Game.Restaurants.Curry;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

public sealed class CurryTests
{
    [Fact]
    public void TheTandoorBakesInOneStretchedClipThatStandsStillWhileTheFoodIsLiftedOutAndThenSettlesIntoItsGlow()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0007);
        var mouth = kitchen.Stations.OfType<TandooriSlot>().First();
        var makeTime = mouth.m_MachineInfo!.OperationTime;
        kitchen.Start(mouth);
        kitchen.Game.RunUntil(() => mouth.m_CurMotion.Clip == "2_play");

        var food = Assert.IsType<Stuff>(mouth.Food).Object;
        var figure = food.Require<ClipPlayer>();
        // One pass of the clip fills the whole make time, so its speed is length over make time: a
        // 2 s clip over 4 s would run at 0.5.
        Assert.Equal(figure.LengthOf("2_play") / makeTime, figure.ClipSpeed, 0.01f);
        Assert.NotNull(food.Find("CurryLightEffect") ?? mouth.Object.Find("CurryLightEffect"));

        kitchen.Game.Run(1);
        kitchen.PressOn(food);
        // Progress is read once the food is held, and the run outlasts the make time by 2 s, so a
        // bake that went on under the hand would have left this clip.
        var progress = figure.Progress;
        kitchen.Game.Run(makeTime + 2);
        Assert.Equal(("2_play", progress), (mouth.m_CurMotion.Clip, figure.Progress));
        Assert.EndsWith("_Raw", food.Name);
        Assert.Equal((true, false), (food.Find("Catch")!.Active, food.Find("Burn")!.Active));

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal((false, true), (food.Find("Catch")!.Active, food.Find("Burn")!.Active));
        kitchen.Game.RunUntil(() => mouth.IsInDanger);
        Assert.DoesNotContain("_Raw", food.Name);
        Assert.Equal("3_danger_start", figure.ClipName);
        // The opening of the glow plays once before the repeating clip takes over; the extra 0.1 s
        // steps past the change.
        kitchen.Game.Run(figure.LengthOf("3_danger_start") + 0.1f);
        Assert.Equal((true, "3_danger"), (mouth.IsInDanger, figure.ClipName));

        kitchen.Trash(food);
        Assert.True(mouth.IsIdle);
        Assert.Null(mouth.Object.Find("CurryLightEffect"));
    }

    [Fact]
    public void MouthsThatThePlayerDoesNotHaveStaySealedAndTakeNothing()
    {
        using var game = new TestGame(AreaItems.A_0007);
        game.Game.m_Stage = 30;
        game.Model.m_ItemData.SetDefault(AreaItems.A_0007, 29);
        JsonObject slots = new() { [nameof(MachineItems.M_7001)] = 2 };
        // The slot level is written after the defaults and before the scene opens, so the tandoor
        // is set up with it. Level 2 gives four open mouths, which leaves places 4 and 5 under
        // locks.
        game.Model.m_ItemData.Update(
            nameof(AreaItems.A_0007),
            new JsonObject { [((int)UpgradeAttribute.Slot).Digits()] = slots },
            Cmds.ITEM_UPGRADE
        );
        Extern.GoScene(SCENE.GAME);
        game.RunUntil(() => GameManager.Existing is { IsInputLive: true });
        TutorialManager.Existing?.StopTutorial();
        var tandoor = game.World.Scene.All<Tandoori>().Single();

        Assert.Equal(4, tandoor.m_SlotList.Count);
        Assert.Equal(
            [null, null, null, null, "M_7001_Lock", "M_7001_Lock"],
            Enumerable.Range(0, 6).Select(place => tandoor.FittingAt(place)?.Name)
        );

        var sealedMouth = tandoor.FittingAt(4)!.Position.XY();
        game.Press(game.World.Scene.Find("UI_S_7001")!.Require<Collider>().Bounds.Center);
        // A carried item is aimed a touch gap away from the pointer, so the pointer stops short by
        // that gap to bring the food onto the sealed mouth.
        game.MoveTo(sealedMouth - new Vector2(0, GameManager.TOUCH_GAP));
        game.Step();
        game.Release();
        game.Run(0.5f);
        Assert.All(tandoor.m_SlotList, mouth => Assert.True(((Station)mouth).IsIdle));
    }

    [Fact]
    public void TheRiceCookerStartsWithBothItsSoundsHandsOutItsTopPortionAndRefillsOnlyTheEmptyPlaces()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0007);
        var cooker = kitchen.Stations.OfType<CurryCooker>().Single();
        var basket = cooker.Object.Find("RiceBasket")!;
        var full = cooker.Stock.Count;
        // The lower portions are copied to a list before any is used, to be compared with the
        // stock after the refill.
        var (kept, topAt) = (cooker.Stock.Take(full - 2).ToList(), cooker.Stock[^1].Position);

        Assert.Same(cooker.Stock[^1], kitchen.PressOn(basket));
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal(topAt, cooker.Stock[^1].Position);
        kitchen.Use(cooker.Stock[^1]);
        // The last portion in the stock is the top one, so asking again after the first use takes
        // the next one down: a stock of 6 would be left with 4.
        kitchen.Use(cooker.Stock[^1]);

        kitchen.Game.Click(cooker.Object);
        Assert.All(
            [SND.CURRY_RICEMACHINE_SND, SND.RICE_MACHINE_START_SND],
            sound =>
                Assert.Contains(
                    kitchen.Game.World.Scene.All<AudioPlayer>(),
                    audio => audio.Name == sound.ToString()
                )
        );
        kitchen.Game.RunUntil(() => cooker.IsIdle);
        Assert.Equal(full, cooker.Stock.Count);
        // The portions that were never used must still be there in the same order, so a refill may
        // add only above them.
        Assert.Equal(kept, cooker.Stock.Take(full - 2));
        Assert.Equal(topAt, cooker.Stock[^1].Position);
    }

    [Fact]
    public void TheSamosasFryInTwoHalvesOfTheMakeTime()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0007);
        var fryer = kitchen.Stations.OfType<SamosaFry>().Single();
        var half = fryer.m_MachineInfo!.OperationTime / 2f;
        var world = kitchen.Game.World;

        kitchen.Game.Click(fryer.Object);
        kitchen.Game.RunUntil(() => fryer.m_CurMotion.Clip == "2_play_1nd");
        // Timing starts with the first half's clip, so the basket going into the oil is not
        // counted. Both checks measure from here: one half, then two.
        var began = world.Time;
        kitchen.Game.RunUntil(() => fryer.m_CurMotion.Clip == "2_play_2nd");
        Assert.Equal(half, world.Time - began, 0.05f);
        kitchen.Game.RunUntil(() => fryer.IsIdle);
        Assert.Equal(2 * half, world.Time - began, 0.05f);
    }
}
