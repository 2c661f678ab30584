/*
 * Drives the bodega's kitchen by simulated clicks, drags and steps, then asserts on its stove, ham
 * stand, gambas pan, glass and jugs. xUnit builds a new instance for each case, so the shared
 * kitchen field is a newly opened day kitchen each time, and disposal checks it and closes it.
 * Cases that take an area, or need the first stage or the evening, open a kitchen or game of their
 * own and must act on that one, because the Game and Stove properties read the field. The steps
 * inside a test build on one another, so their order matters.
 */
using FourSeats.Game.Restaurants.Spanish;
using FourSeats.Tests.Stations;
using MongoDB.Bson;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the bodega, played with the pointer.</summary>
public sealed class SpanishTests : IDisposable
{
    /// <summary>
    /// These names fit the day's area only; tests that also run in the evening build theirs through
    /// Shop.Own, which gives the area's own ID.
    /// </summary>
    const string Prawns = "UI_S_13002";
    const string Stock = "UI_S_13064";

    readonly OpenKitchen kitchen = new(AreaItems.A_0013);

    TestGame Game => kitchen.Game;

    /// <summary>
    /// Looked up afresh at each read, and Single throws unless the scene holds exactly one stove.
    /// </summary>
    PaellaManager Stove => Game.World.Scene.All<PaellaManager>().Single();

    public void Dispose()
    {
        // Checked before the kitchen is disposed, while its game is still there to ask.
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    [Fact]
    public void APanRefusesStockUntilItHoldsADishAndCooksIntoAPotThatIsServedOnlyOnceOpen()
    {
        var places = kitchen.Shop.PlacesOf(TABLE_TYPE.FIRST);
        Assert.Equal(Stove.PlaceCount, places.Count);
        Game.Click(kitchen.Find("UI_B_13001"));
        var pan = Assert.Single(Stove.Pans).Object;

        // Stock on an empty pan changes nothing: the pan stays and no pot appears. The same drop
        // after the prawns turns the pan into a pot, so the counts go from (1, 0) to (0, 1).
        kitchen.Drag(Stock, pan);
        Assert.Equal((1, 0), (Stove.Pans.Count, Stove.Pots.Count));
        kitchen.Drag(Prawns, pan);
        kitchen.Drag(Stock, pan);
        var pot = Assert.Single(Stove.Pots);
        Assert.Equal((0, GoodsItems.None), (Stove.Pans.Count, pot.m_CompleteGoods));

        // Reaching the closing motion is not enough: the pot still holds no dish here, and has one
        // by the time it is in danger of burning.
        Game.RunUntil(() => pot.m_CurMotion == PAELLA_POT_MOTION.END);
        Assert.Equal(GoodsItems.None, pot.m_CompleteGoods);
        Game.RunUntil(() => pot.IsInDanger);
        Assert.Equal(GoodsItems.G_13001, pot.m_CompleteGoods);
        // The pot keeps the one burner its pan took, and trashing it must free that burner again.
        Assert.Equal(1, places.Count(place => !place.Empty));

        kitchen.Trash(pot.Object);
        Assert.Equal((0, true), (Stove.Pots.Count, places.All(place => place.Empty)));
    }

    /// <summary>
    /// Seafood and chicken land in a pan with the sofrito's sizzle, vegetables and lemon with the side sound, and the
    /// stock with the lid: each drop makes that one sound and no other, by day and by night.
    /// </summary>
    [Theory]
    [InlineData(AreaItems.A_0013)]
    [InlineData(AreaItems.A_0013_CW)]
    public void EachDropIntoAPanMakesItsOneSound(AreaItems area)
    {
        // Hides the field, so every lookup and drop below happens in the kitchen of the area under
        // test.
        using var kitchen = new OpenKitchen(area);
        var stove = kitchen.Game.World.Scene.All<PaellaManager>().Single();
        (StuffItems Laid, SND Heard)[][] pans =
        [
            [
                (StuffItems.S_13002, SND.SPAIN_SOURCIN_SND),
                (StuffItems.S_13003, SND.SPAIN_SOURCIN_SND),
                (StuffItems.S_13007, SND.SPAIN_SIDE_SND),
                (StuffItems.S_13064, SND.SPAIN_PAN_CLOSE_SND),
            ],
            [
                (StuffItems.S_13004, SND.SPAIN_SOURCIN_SND),
                (StuffItems.S_13005, SND.SPAIN_SIDE_SND),
                (StuffItems.S_13006, SND.SPAIN_SIDE_SND),
                (StuffItems.S_13064, SND.SPAIN_PAN_CLOSE_SND),
            ],
        ];
        // Each pan takes three ingredients before the stock, since stock is refused by a pan
        // without a dish and turns the pan into a pot, ending its drops.
        foreach (var drops in pans)
        {
            kitchen.Game.Click(kitchen.Find("UI_" + kitchen.Shop.Own(BowlItems.B_13001).Name()));
            var pan = stove.Pans[^1];
            foreach (var (laid, heard) in drops)
            {
                // Taken just before the drop, so sounds still in the scene from earlier steps are
                // not counted as this one's.
                var before = kitchen.Game.World.Scene.All<Sound>().ToHashSet();
                kitchen.Drag("UI_" + kitchen.Shop.Own(laid).Name(), pan.Object);
                // The whole list is compared, so a silent drop fails as surely as one with two
                // sounds. Guests' sounds are left out, as they do not come from the drop.
                Assert.Equal(
                    [heard.Name()],
                    kitchen
                        .Game.World.Scene.All<Sound>()
                        .Where(sound =>
                            !before.Contains(sound)
                            && !sound.Name.StartsWith("GUEST_", StringComparison.Ordinal)
                        )
                        .Select(sound => sound.Name)
                );
            }
            // The pot that the stock made begins to boil when its lid is on, which no drop should meet.
            var pot = stove.Pots[^1];
            kitchen.Game.RunUntil(() => pot.m_CurMotion == PAELLA_POT_MOTION.PLAY_1);
        }
        kitchen.Game.AssertNothingMissing();
    }

    /// <summary>A pot's steam rises as any station's does, and does not spread a haze over the hall.</summary>
    [Fact]
    public void APotThatIsDoneSteamsAtTheSizeOfTheOtherStations()
    {
        Game.Click(kitchen.Find("UI_B_13001"));
        var pan = Assert.Single(Stove.Pans).Object;
        // This drop is refused by the empty pan; only the stock after the prawns makes the pot.
        kitchen.Drag(Stock, pan);
        kitchen.Drag(Prawns, pan);
        kitchen.Drag(Stock, pan);
        var pot = Assert.Single(Stove.Pots);
        Game.RunUntil(() => pot.IsInDanger);

        var steam = Assert.Single(
            pot.Object.Tree(),
            part => part.Name.Contains("Steam", StringComparison.Ordinal)
        );
        Assert.InRange(steam.LocalScale.X, 0.3f, 1.5f);
    }

    [Theory]
    [InlineData(AreaItems.A_0013)]
    [InlineData(AreaItems.A_0013_CW)]
    public void APressBesideCarvedHamTakesItOnlyWhileTheStageRunsAndTheTapasPlateComesWithBread(
        AreaItems area
    )
    {
        using var kitchen = new OpenKitchen(area);
        // Hides the property of the same name, which would otherwise send the presses to the day
        // kitchen of the field.
        var Game = kitchen.Game;
        var stand = Game.World.Scene.All<Harmon>().Single();
        Game.Click(stand.Object);
        Game.RunUntil(() => stand.m_CurStuff == stand.m_MaxStuff);
        var portion = Assert.Single(stand.Portions.Take(1));
        // A point 70 to the left of the portion's position, used for both presses, so that only
        // the pause can explain their different results.
        var beside = portion.Position.XY() - new Vector2(70, 0);

        kitchen.Shop.GameManagerPauseGame();
        Game.Press(beside);
        Assert.Null(kitchen.Shop.m_SelectObj);
        Game.Release();
        kitchen.Shop.GameManagerResumeGame();
        Game.Step();

        Game.Click(kitchen.Find("UI_" + kitchen.Shop.Own(BowlItems.B_13002).Name()));
        var tapas = Assert.Single(kitchen.Shop.m_BowlList);
        Assert.Equal(
            [kitchen.Shop.Own(StuffItems.S_13008)],
            tapas.m_InputStuffInfo.Select(stuff => stuff.ID)
        );
        // The same press that took nothing during the pause now picks up the portion.
        Game.Press(beside);
        Assert.Same(portion, kitchen.Shop.m_SelectObj);
        kitchen.LetGoAt(tapas.Object.Position.XY() - new Vector2(0, GameManager.TOUCH_GAP));
        Assert.Equal(stand.m_MaxStuff - 1, stand.m_CurStuff);
    }

    [Fact]
    public void ATapCarvesThreeSlicesAThirdOfTheMakeTimeEachOntoEveryUnfinishedPlate()
    {
        var stand = Game.World.Scene.All<Harmon>().Single();
        // A portion takes three cuts, so one cut lasts a third of the make time: a make time of 3
        // gives cuts of 1.
        var cut = stand.m_MachineInfo!.OperationTime / 3f;
        Assert.True(stand.m_MaxStuff >= 2);
        Assert.Equal(new int[stand.m_MaxStuff], Slices(stand));

        Game.Click(stand.Object);
        // The extra 0.2 carries the run just past the first cut, so one slice shows on the first
        // plate and none on the others.
        Game.Run(cut + 0.2f);
        Assert.Equal([1, .. new int[stand.m_MaxStuff - 1]], Slices(stand));
        Game.Run(cut * 2);
        // After three cuts the first plate has become a portion, which Slices leaves out, and the
        // fourth cut is not yet over, so the sum is 0.
        Assert.Equal((1, 0), (stand.m_CurStuff, Slices(stand).Sum()));
        Game.RunUntil(() => stand.IsIdle);
        Assert.Equal((stand.m_MaxStuff, stand.m_MaxStuff * 3), (stand.m_CurStuff, stand.m_CurPlayCount));

        // Trashing a portion leaves an empty plate in its place and starts no new carving: the
        // slices stay at 0 and plates and portions together still number m_MaxStuff.
        kitchen.Trash(stand.Portions[0]);
        Game.Step();
        Assert.Equal((stand.m_MaxStuff - 1, 0), (stand.m_CurStuff, Slices(stand).Sum()));
        Assert.Equal(stand.m_MaxStuff, stand.Object.Children.Count(IsPlateOrPortion));
    }

    /// <summary>The slices showing on each empty or half-carved plate of the stand, in place order.</summary>
    static int[] Slices(Harmon stand) =>
        [
            .. stand
                .Object.Children.Where(child => IsPlateOrPortion(child) && child.Get<Stuff>() is null)
                .OrderBy(plate => plate.LocalPosition.X)
                .Select(plate =>
                    plate
                        .AllInTree<Sprite>()
                        .Count(sprite =>
                            sprite.Object.Name.StartsWith("Layer_", StringComparison.Ordinal)
                            && sprite.Enabled
                        )
                ),
        ];

    /// <summary>
    /// An unfinished plate is known by its name and a portion by its Stuff. Doomed children are
    /// skipped, so one on its way out is not counted beside its replacement.
    /// </summary>
    static bool IsPlateOrPortion(SceneObject child) =>
        !child.IsDoomed
        && (child.Name.StartsWith("HamonStuff", StringComparison.Ordinal) || child.Get<Stuff>() is not null);

    [Theory]
    [InlineData(AreaItems.A_0013)]
    [InlineData(AreaItems.A_0013_CW)]
    public void TheJugStandsCorkedAndGivesNothingUntilSangriaIsOnTheMenu(AreaItems area)
    {
        using var first = OpenKitchen.AtFirstStage(area);
        var jug = first.Find("UI_" + first.Shop.Own(StuffItems.S_13014).Name());

        first.Game.Press(jug.Require<Collider>().Bounds.Center);
        Assert.Null(first.Shop.m_SelectObj);
        Assert.Equal("0_lock", jug.Require<ClipPlayer>().ClipName);
        first.Game.Release();
    }

    [Theory]
    [InlineData(AreaItems.A_0013)]
    [InlineData(AreaItems.A_0013_CW)]
    public void TheStackOfPansShowsTheStovesLevel(AreaItems area)
    {
        // A bare game is used because the level has to be in the model before the game scene is
        // entered.
        using var game = new TestGame(area);
        game.Model.m_ItemData.SetDefault(area, 0);
        var suffix = area == AreaItems.A_0013_CW ? "_CW" : "";
        JsonObject stove = new() { ["M_13001" + suffix] = 3 };
        // The update nests area, then attribute number, then machine and level, so only the stove
        // is raised to 3; the stack of pans must then show the picture ending in _3.
        game.Model.m_ItemData.Update(
            area.Name(),
            new JsonObject { [((int)UpgradeAttribute.OperationTime).Digits()] = stove },
            Cmds.ITEM_UPGRADE
        );
        Extern.GoScene(SCENE.GAME);
        game.RunUntil(() => GameManager.Existing is { m_bPlayGame: true });

        var pans = game.World.Scene.Find($"UI_B_13001{suffix}")!.Require<Sprite>();
        Assert.Equal($"UI_B_13001{suffix}_3", pans.SpriteName);
    }

    /// <summary>Before they open, the gambas pan stands under its lid and one glass upside down, and neither makes anything.</summary>
    [Theory]
    [InlineData(AreaItems.A_0013)]
    [InlineData(AreaItems.A_0013_CW)]
    public void TheGambasPanAndAGlassStandLockedAndMakeNothingUntilTheyOpen(AreaItems area)
    {
        using var first = OpenKitchen.AtFirstStage(area);
        var pan = Assert.Single(first.Stations.OfType<Gambas>());
        var glass = Assert.Single(first.Stations.OfType<SangriaCup>());

        first.Game.Click(pan.Object);
        // Leaves time after the click for a dish to appear, if the locked pan were to make one.
        first.Game.Run(10);

        Assert.Equal(
            ("0_lock_pot", "0_lock"),
            (pan.Object.GetInTree<ClipPlayer>()!.ClipName, glass.Object.GetInTree<ClipPlayer>()!.ClipName)
        );
        Assert.Empty(first.Shop.PlacesOf(TABLE_TYPE.THIRD));
        Assert.DoesNotContain(first.Shop.m_BowlList, bowl => bowl.m_ID == first.Shop.Own(BowlItems.B_13003));
        first.Game.AssertNothingMissing();
    }

    /// <summary>
    /// The evening pitcher gives its sangria only for a press that the lesson allows, and is poured from by hand: it
    /// stands still while the drink is out and after it flies back.
    /// </summary>
    [Fact]
    public void TheEveningPitcherGivesForAnAllowedPressAndStandsStill()
    {
        using var evening = new OpenKitchen(AreaItems.A_0013_CW);
        var pitcher = evening.Find("UI_S_13014_CW");
        var clips = pitcher.Require<ClipPlayer>();

        // The lesson's step names something other than the pitcher, so the press must be refused.
        TutorialManager.Instance.Play([Tap("nothing")]);
        evening.Game.Press(pitcher.Require<Collider>().Bounds.Center);
        evening.Game.Step();
        Assert.Equal((null, "1_wait"), (evening.Shop.m_SelectObj, clips.ClipName));
        evening.Game.Release();
        evening.Game.Step();

        // The first step allows the press on the pitcher; the second keeps a lesson running after
        // it.
        TutorialManager.Instance.Play([Tap(pitcher.Name), Tap("nothing")]);
        // Gathers the clip seen at each step, so a single passing change of pose would add a
        // second entry and fail the last assertion.
        HashSet<string?> shown = [clips.ClipName];
        evening.Game.Press(pitcher.Require<Collider>().Bounds.Center);
        evening.Game.Step();
        shown.Add(clips.ClipName);
        Assert.Equal(StuffItems.S_13014_CW.Name(), evening.Shop.m_SelectObj?.Name);
        evening.Game.Release();
        for (var step = 0; step < 60; step++)
        {
            evening.Game.Step();
            shown.Add(clips.ClipName);
        }

        Assert.Equal(["1_wait"], shown);
    }

    /// <summary>
    /// Builds a lesson step that waits for an action on the object with the given name.
    /// </summary>
    static TutorialStruct Tap(string name) =>
        new(new BsonDocument { ["type"] = (int)TutorialTypes.Action, ["focus"] = name });
}
