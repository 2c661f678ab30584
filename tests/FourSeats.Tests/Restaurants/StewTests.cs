/*
 * Checks the stew restaurant's stations by playing them: fruit is pressed and dropped, ovens are
 * clicked, ingredients are carried, and the clock is run until a station changes state. Tests of
 * working stations use a plain OpenKitchen, while AtFirstStage supplies the locked ovens and the
 * pot test. Results are read from station state, portion counts, the shop's bowls and the scene's
 * objects. Local functions read the scene or shop afresh at each call, so the same question can be
 * asked before and after a step.
 */
using FourSeats.Game.Restaurants.Stew;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the Dublin snug: its taps, its two baskets, its wing oven and its pots.</summary>
[ParallelCases]
public sealed class StewTests
{
    [Fact]
    public void ATapHoldsItsPourAndItsSoundWhileTheStageIsPausedAndTheApplesGoBack()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3008);
        var tap = kitchen.Stations.OfType<StewDrink>().OrderBy(drink => drink.Setup.Index).First();

        kitchen.PressOn(kitchen.Find("UI_S_308022"));
        // The release point is the tap's centre less TOUCH_GAP in y, not the centre itself.
        kitchen.LetGoAt(tap.Object.Require<Collider>().Bounds.Center - new Vector2(0, GameManager.TOUCH_GAP));
        Assert.False(tap.IsIdle);
        Assert.DoesNotContain(
            kitchen.Game.World.Scene.All<Stuff>(),
            stuff => stuff.Object.Name == nameof(S_308022)
        );

        // The pause outlasts both waits being tested: 1.5 s is longer than the 0.9 s after which
        // the sound is heard below, and a whole OperationTime follows. A timer that ignored the
        // pause would therefore show up as a sound or a glass.
        kitchen.Shop.GameManagerPauseGame();
        kitchen.Game.Run(1.5f);
        Assert.False(Heard());
        kitchen.Game.Run(tap.m_MachineInfo!.OperationTime);
        Assert.Null(kitchen.ProductOf(tap));

        kitchen.Shop.GameManagerResumeGame();
        kitchen.Game.Run(0.9f);
        Assert.True(Heard());
        kitchen.Game.RunUntil(() => kitchen.ProductOf(tap) is not null);
        var glass = kitchen.ProductOf(tap)!.Require<Bowl>();
        Assert.Equal([S_308023], glass.m_InputStuffInfo.Select(stuff => stuff.ID));
        Assert.NotNull(glass.Object.Get<ShakeBowl>());

        bool Heard() =>
            kitchen
                .Game.World.Scene.All<AudioPlayer>()
                .Any(audio => audio.Name == nameof(SND.STEW_DRINK_SND));
    }

    [Fact]
    public void AUsedPortionOfChipsStartsTheFryerAndOneLetGoOfOverNothingGoesBackToTheBasket()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3008);
        var fryer = kitchen.Stations.OfType<StewPotato>().Single();
        var full = fryer.m_StuffCount;

        // Lifting a portion and dropping it over nothing must cost nothing: a second later the
        // count is full again and the fryer has not started.
        kitchen.PressOn(fryer.Counter.Object);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        kitchen.Game.Run(1);
        Assert.Equal((full, true), (fryer.m_StuffCount, fryer.IsIdle));

        kitchen.Use(kitchen.PressOn(fryer.Counter.Object));
        // Only using the portion lowers the count, and that same use starts the fryer, which tops
        // the counter up again by the time it is idle.
        Assert.Equal((full - 1, false), (fryer.m_StuffCount, fryer.IsIdle));
        kitchen.Game.RunUntil(() => fryer.IsIdle);
        Assert.Equal(full, fryer.m_StuffCount);
    }

    [Fact]
    public void TheBreadOvenBakesOnATapEvenWithAFullBasketAndLockedOvensTakeNone()
    {
        using (var kitchen = new OpenKitchen(AreaItems.A_3008))
        {
            var oven = kitchen.Stations.OfType<StewBread>().Single();
            kitchen.Game.Click(oven.Object);
            Assert.False(oven.IsIdle);
            kitchen.Game.RunUntil(() => oven.IsIdle);
            // The count ends at SlotCount, so baking with a full basket adds no portions beyond
            // it.
            Assert.Equal(oven.Setup.Data!.SlotCount, oven.m_StuffCount);
        }
        using (var first = OpenKitchen.AtFirstStage(AreaItems.A_3008))
        {
            var oven = first.Stations.OfType<StewBread>().Single();
            first.Game.Click(oven.Object);
            // Gives a wrongly started bake a second to change the clip before the closed one is
            // checked.
            first.Game.Run(1);
            Assert.Equal("0_closed_1", oven.Object.GetInTree<ClipPlayer>()!.ClipName);
            Assert.Null(first.Game.World.Scene.Find("UI_S_308016"));
            // The wing oven is locked too, so its baskets have no places.
            Assert.Empty(first.Shop.PlacesOf(TABLE_TYPE.SECOND));
        }
    }

    [Fact]
    public void TheWingOvenSetsABasketOnEachFreePlaceBesideItAndNoneOnAFullRow()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3008);
        var oven = kitchen.Stations.OfType<StewOven>().Single();
        var places = kitchen.Shop.PlacesOf(TABLE_TYPE.SECOND).Count;

        Bake();
        var baskets = Baskets();
        // The smaller number wins: 3 places and 2 slots would give 2 baskets, and 2 places and 3
        // slots also 2.
        Assert.Equal(Math.Min(places, oven.Setup.Data!.SlotCount), baskets.Count);

        Bake();
        // The first list is a copy made before the second bake, so a basket added, removed or
        // reordered by that bake would make the two differ.
        Assert.Equal(baskets, Baskets());

        void Bake()
        {
            kitchen.Game.Click(oven.Object);
            kitchen.Game.RunUntil(() => oven.IsIdle);
        }

        List<Bowl> Baskets() => [.. kitchen.Shop.m_BowlList.Where(bowl => bowl.m_ID == BowlItems.B_308002)];
    }

    [Fact]
    public void APotShowsTheMeatAloneUntilTheVegetablesComeAndThenStews()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_3008);
        // Ends any running lesson first, so its steps cannot interfere with the drops; the null
        // check covers a kitchen without one.
        TutorialManager.Existing?.StopTutorial();
        var pot = kitchen.Stations.OfType<StewPot>().OrderBy(each => each.Setup.Index).First();

        kitchen.Carry(kitchen.Shop.CreateSauce(kitchen.Game.Game.InputSutff(S_308001)), pot.Object);
        // Meat alone does not start the clock: the pot stays idle and only shows the meat's
        // picture.
        Assert.Equal((true, "S_308001_1_pan"), (pot.IsIdle, Inside()));
        kitchen.Carry(kitchen.Shop.CreateSauce(kitchen.Game.Game.InputSutff(S_308003)), pot.Object);

        // The vegetables complete the dish, so the pot turns busy and the picture of the lone meat
        // is gone.
        Assert.Equal((false, null), (pot.IsIdle, Inside()));
        kitchen.Game.RunUntil(() => pot.IsInDanger);

        string? Inside() => pot.Object.Find("PotStuff")?.Require<Sprite>().SpriteName;
    }
}
