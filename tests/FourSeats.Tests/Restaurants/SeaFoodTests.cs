/*
 * Plays the oyster quay in a simulated kitchen: pointer presses and stepped time drive the oyster
 * box, wines, pots and decorations, and the tests read clips, skins and counts back from the
 * scene. xUnit builds a new instance for each test, so each starts from a freshly opened kitchen
 * held in one field. The helpers look their objects up through that field, and so follow it when a
 * test swaps in a kitchen at another stage. After each test the kitchen still in the field is
 * checked for missing assets and closed.
 */
using FourSeats.Game.Restaurants.SeaFood;
using FourSeats.Tests.Stations;
using FourSeats.Tests.Ui;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the oyster quay, played with the pointer.</summary>
public sealed class SeaFoodTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the test of the seventh stage's hint puts another kitchen here;
    /// Dispose then closes that one.
    /// </summary>
    OpenKitchen kitchen = new(AreaItems.A_0014);

    TestGame Game => kitchen.Game;

    OysterManager Box => Game.World.Scene.All<OysterManager>().Single();

    public void Dispose()
    {
        // The check reads the running game, so it has to come before the kitchen is closed.
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    /// <summary>Stage 7 brings the grilled sea bass, which no list of the stage opens: its button has the badge anyway.</summary>
    [Fact]
    public void TheSeventhStageShowsTheSeaBassBadgeOnTheWheel()
    {
        using var wheel = new TestGame(AreaItems.A_0014).AtWheel(cleared: 6);
        var badge = wheel.World.Resources.LoadPicture("Area/A_0014/open_14002");

        // Expecting exactly [7] proves both that stage 7 has the badge and that no other button on
        // the wheel has it.
        Assert.Equal(
            [7],
            wheel
                .World.Scene.All<NormalStageObj>()
                .Where(button =>
                    button.Object.Children.Any(child =>
                        child.Find("Texture")?.Get<Sprite>()?.Picture == badge
                    )
                )
                .Select(button => button.m_StageID)
        );
    }

    /// <summary>
    /// Falls when a plate is taken away, so it measures progress only while the plates are left
    /// alone.
    /// </summary>
    int Opened => Box.Plates.Sum(plate => plate.m_Count);

    /// <summary>How long the box takes to open the next oyster, counting only the time the stage runs.</summary>
    float SecondsToNextOyster(bool pausedOnce)
    {
        var (before, seconds) = (Opened, 0f);
        // The cap makes a box that has stopped return about 30 seconds instead of looping forever.
        while (Opened == before && seconds < 30)
        {
            if (pausedOnce && seconds >= 0.3f)
            {
                kitchen.Shop.GameManagerPauseGame();
                // These two seconds are not added to the result. A box that went on working
                // through the pause would have opened its oyster by now, and the measured time
                // would come out near 0.3 seconds, well short of the unpaused one.
                Game.Run(2);
                kitchen.Shop.GameManagerResumeGame();
                // Cleared so that the stage is paused once per measurement, not at every step
                // after 0.3 seconds.
                pausedOnce = false;
            }
            Game.Step();
            seconds += 1f / World.StepsPerSecond;
        }
        return seconds;
    }

    [Fact]
    public void TheBoxFillsEachPlateWithSixAndStartsAgainWhenAFullPlateIsTaken()
    {
        Assert.Equal(Box.m_SlotLv, Box.Plates.Count);
        Game.RunUntil(() => Box.m_StuffCount == Box.m_SlotLv && Box.IsIdle);
        Assert.All(Box.Plates, plate => Assert.Equal(Oyster.COMPLETE_CNT, plate.m_Count));

        var full = Assert.IsType<SceneObject>(Box.Plates[0].m_Stuff);
        Assert.Equal(nameof(StuffItems.S_14016), full.Name);
        kitchen.Trash(full);
        Game.Step();
        // One step after the first plate is taken, the empty plate is the last in the list and the
        // count of full ones is down by one; the box has not yet laid a new oyster.
        Assert.Equal((0, Box.m_SlotLv - 1), (Box.Plates[^1].m_Count, Box.m_StuffCount));
        Game.RunUntil(() => Box.m_StuffCount == Box.m_SlotLv);
    }

    [Fact]
    public void TheBoxLiftsItsLidOnceToFillEveryPlateAndShutsItAfterTheLastOyster()
    {
        List<string> clips = [];
        void Note()
        {
            // Cuts the level off, so "3_take_lv2" is noted as "3_take", and skips a clip equal to
            // the last one noted, since a clip is seen again at many steps.
            if (Box.m_CurMotion.Clip?.Split("_lv")[0] is { } clip && (clips.Count == 0 || clips[^1] != clip))
                clips.Add(clip);
        }
        Game.RunUntil(
            () =>
            {
                // Noted before the condition is tested, so the closing "1_wait" is in the list
                // when the wait ends.
                Note();
                return Box.m_StuffCount == Box.m_SlotLv && Box.IsIdle;
            },
            limit: 120
        );

        // With two slots this is 12 oysters, so 36 clips between a single "2_start" and a single
        // "6_end"; a lid shut between plates would add a second pair.
        var oysters = Box.m_SlotLv * Oyster.COMPLETE_CNT;
        Assert.Equal(
            [
                "1_wait",
                "2_start",
                .. Enumerable
                    .Repeat<string[]>(["3_take", "4_play", "5_finish"], oysters)
                    .SelectMany(run => run),
                "6_end",
                "1_wait",
            ],
            clips
        );
        Assert.Equal($"{DishView.LevelOf(StuffItems.S_14015)}", Box.Object.GetInTree<ClipPlayer>()?.Skin);
    }

    [Fact]
    public void APressBesideBothAPlatterAndOystersTakesThePlatterAndThenTheOysters()
    {
        Game.RunUntil(() => Box.m_StuffCount > 0);
        var oysters = Assert.IsType<SceneObject>(Box.Plates[0].m_Stuff);
        Game.Click(kitchen.Find("UI_B_14002"));
        var platter = Assert.Single(kitchen.Shop.m_BowlList);
        // The press falls 75 below the oysters and the platter is put 85 below the press, so the
        // platter wins although the oysters are 10 nearer.
        var beside = oysters.Position.XY() - new Vector2(0, 75);
        platter.Object.Position = new(beside - new Vector2(0, 85), platter.Object.Position.Z);

        Game.Press(beside);
        Assert.Same(platter.Object, kitchen.Shop.m_SelectObj);
        Game.Release();
        Game.Step(5);
        // With the platter out of reach, the same press has only the oysters to find.
        platter.Object.Position = new(OpenKitchen.Nowhere, platter.Object.Position.Z);

        Game.Press(beside);
        Assert.Same(oysters, kitchen.Shop.m_SelectObj);
        Game.Release();
    }

    [Fact]
    public void APauseOfTheStageStopsTheBoxAndResumingItLeavesItAtFullSpeed()
    {
        // Starting as an oyster is counted leaves the lifting of the lid out, and each measurement
        // below begins where the last one ended. Together they need four oysters, which fit on the
        // first plate of six.
        Game.RunUntil(() => Opened > 0);
        var unpaused = SecondsToNextOyster(pausedOnce: false);
        Assert.InRange(SecondsToNextOyster(pausedOnce: true), unpaused - 0.1f, unpaused + 0.1f);
        // Measured once more after the pause, to catch a box that resumes but stays slower or
        // faster.
        Assert.InRange(SecondsToNextOyster(pausedOnce: false), unpaused - 0.1f, unpaused + 0.1f);
    }

    [Fact]
    public void TheHintThatTheSeventhStageAsksForOpensNothingAndTheBoxGoesOnAtFullSpeed()
    {
        // The kitchen opened with the test is closed before the one at stage 7 takes its place in
        // the field.
        kitchen.Dispose();
        kitchen = OpenKitchen.AtStage(AreaItems.A_0014, 7);
        Game.RunUntil(() => Opened > 0);
        Assert.False(ImageTutorialManager.IsShowing);
        var unpaused = SecondsToNextOyster(pausedOnce: false);
        Assert.InRange(SecondsToNextOyster(pausedOnce: true), unpaused - 0.1f, unpaused + 0.1f);
        Assert.False(ImageTutorialManager.IsShowing);
    }

    [Theory]
    [InlineData(StuffItems.S_14025, StuffItems.S_14026, "white_")]
    [InlineData(StuffItems.S_14027, StuffItems.S_14028, "blue_")]
    public void AWineIsPouredIntoAGlassAndItsBottleIsStoodBackOnceThePourIsDone(
        StuffItems wine,
        StuffItems poured,
        string skin
    )
    {
        var bottle = All<SeaFoodSkelUI>().Single(bottle => bottle.Input == wine);
        var glass = All<SeaFoodWine>().First();
        var look = Assert.IsType<ClipPlayer>(bottle.Object.GetInTree<ClipPlayer>());

        kitchen.Carry(bottle.Object, glass.Object);
        Assert.StartsWith(skin, glass.Object.GetInTree<ClipPlayer>()?.Skin);
        Assert.True(glass.IsBusy);
        Assert.Equal("2_catch", look.ClipName);
        // While the glass is still filling, a tap on the raised bottle must put nothing in the
        // hand.
        bottle.Tap(bottle.Object);
        Assert.Null(kitchen.Shop.m_SelectObj);

        Game.RunUntil(() => glass.Portions.Count > 0);
        Assert.StartsWith(poured.Name(), glass.Portions[0].GetInTree<Sprite>()?.SpriteName);
        Assert.Equal("3_end", look.ClipName);
        Game.RunUntil(() => look.ClipName == "1_wait");

        // A bottle picked up and let go over nothing must also come back to rest, without any pour
        // to end its hold.
        kitchen.PressOn(bottle.Object);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Game.Run(1);
        Assert.Equal("1_wait", look.ClipName);
    }

    /// <summary>Before the stove is bought its three burners stand covered and padlocked, and a press on one is refused aloud.</summary>
    [Fact]
    public void AStoveNotBoughtYetStandsCoveredAndAPressOnABurnerIsRefused()
    {
        // A second kitchen beside the field's own, so everything below goes through its own game
        // and not through the Game property.
        using var first = OpenKitchen.AtStage(AreaItems.A_0014, 2);
        first.Game.Run(1);
        var covers = first
            .Game.World.Scene.All<Collider>()
            .Where(box => box.Object.Name == "M_14002_Shut")
            .ToList();

        Assert.Empty(first.Game.World.Scene.All<SeaFoodPot>());
        Assert.Equal(3, covers.Count);
        first.AssertEachPressIsRefused(covers);
    }

    [Fact]
    public void EachPotLooksLikeWhatItBoils()
    {
        var pots = All<SeaFoodPot>().ToList();
        (StuffItems raw, string kind)[] cases =
        [
            (StuffItems.S_14009, "octopus_"),
            (StuffItems.S_14004, "lobster_"),
            (StuffItems.S_14017, "mussels_"),
        ];
        // Pairs the first food with the first pot and so on, so no pot is asked to change from one
        // kind to another.
        foreach (var ((raw, kind), pot) in cases.Zip(pots))
        {
            var info = Game.Game.InputSutff(raw);
            var food = kitchen.Shop.MakeStuff(info).InitStuffWithSkel(info, raw.Name()).Object;
            Assert.True(pot.TakeDrop(food));
            food.Destroy();
            // Read without stepping the game, so the pot must change its look at the drop and not
            // at some later step.
            Assert.StartsWith(kind, pot.Object.GetInTree<ClipPlayer>()?.Skin);
        }
    }

    [Fact]
    public void TheQuayComesAliveAMomentAfterTheStageOpensWithPiecesByLevel()
    {
        Game.RunUntil(() => All<SeaFoodSkelInterior>().Any());
        var figure = Assert.IsType<ClipPlayer>(
            All<SeaFoodSkelInterior>().First().Object.GetInTree<ClipPlayer>()
        );
        // Checked at the moment the pieces appear: the figure starts on clip "0", wholly
        // transparent, and turns opaque once it leaves that clip.
        Assert.Equal(("0", 0f), (figure.ClipName, figure.Color.A));

        // Sorted, so the comparison does not depend on the order in which the scene lists the
        // pieces.
        var pieces = All<SeaFoodSkelInterior>().Select(piece => piece.Object.Name).Order();
        string[] expected =
        [
            "I_14001_1_Prefab",
            "I_14001_3_Prefab",
            "I_14001_4_Prefab",
            "I_14003_1_Prefab",
            "I_14003_2_Prefab",
            "I_14003_3_Prefab",
            "I_14004_1_Prefab",
            "I_14004_3_Prefab",
            "I_14004_4_Prefab",
            "I_14005_1_Prefab",
            "I_14005_2_Prefab",
            "I_14005_3_Prefab",
        ];
        Assert.Equal(expected, pieces);
        Assert.NotNull(Game.World.Scene.Find("WaterDrop"));

        Game.RunUntil(() => figure.ClipName != "0");
        // Which of the five clips comes first is left open; any of them will do.
        Assert.Contains(figure.ClipName, (string[])["1", "2", "3", "4", "5"]);
        Assert.Equal(1, figure.Color.A);
    }

    IEnumerable<T> All<T>()
        where T : Component => Game.World.Scene.All<T>();
}
