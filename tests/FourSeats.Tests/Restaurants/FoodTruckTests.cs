using FourSeats.Game.Restaurants.FoodTruck;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the street-food truck, played with the pointer.</summary>
public sealed class FoodTruckTests
{
    /// <summary>
    /// Both griddles turn their food half way through the make time, but the takoyaki's batter going on is part of its
    /// make time while the okonomiyaki's is not: from the drop, one is done after the make time and the turn, the
    /// other after the batter, the make time and the turn.
    /// </summary>
    [Theory]
    [InlineData("M_21002_0", false)]
    [InlineData("M_21001_0", true)]
    public void AGriddleIsDoneAfterItsMakeTimeAndItsTurnWithItsBatterCountedOnlyForTakoyaki(
        string name,
        bool batterAdds
    )
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0021);
        var place = kitchen.Stations.Single(station => station.Object.Name == name);
        var started = kitchen.Game.World.Time;
        kitchen.Start(place);
        var food = place.Figure!;
        kitchen.Game.RunUntil(() => place.IsInDanger);

        var expected =
            place.m_MachineInfo!.OperationTime
            + food.LengthOf("3_action")
            + (batterAdds ? food.LengthOf("1_start") : 0);
        Assert.Equal(expected, (float)(kitchen.Game.World.Time - started), 0.1f);
    }

    /// <summary>
    /// Food on each of the three grills sizzles while it lies there, falls silent in the hand and sizzles once again
    /// when it flies back; left to burn and thrown away, it leaves its place free for the next.
    /// </summary>
    [Theory]
    [InlineData("M_21001_0", SND.JAPAN_STREET_START_1_SND)]
    [InlineData("M_21002_0", SND.JAPAN_STREET_START_2_SND)]
    [InlineData("M_21003_0", SND.JAPAN_STREET_START_3_SND)]
    public void GrilledFoodSizzlesOnceWhenPutBackAndFreesItsPlaceOnceThrownAwayBurnt(string name, SND sizzle)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0021);
        var place = kitchen.Stations.Single(station => station.Object.Name == name);
        kitchen.Start(place);
        kitchen.Game.RunUntil(() => Sizzles() == 1);

        var food = kitchen.PressOn(place.Food!.Object);
        kitchen.Game.Run(0.5f);
        Assert.Equal(0, Sizzles());
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        kitchen.Game.Run(1);
        Assert.Equal(1, Sizzles());

        kitchen.Game.RunUntil(() => place.IsBurnt);
        kitchen.Trash(food);
        Assert.True(place.IsIdle);
        kitchen.Start(place);
        Assert.False(place.IsIdle);

        int Sizzles() => kitchen.Loops.Count(loop => loop.Name == sizzle.ToString());
    }

    /// <summary>
    /// Once an anti-burn charm has saved a takoyaki tray, its place saves every later tray without another charm; an
    /// okonomiyaki or a skewer that follows needs a charm of its own, and burns without one.
    /// </summary>
    [Theory]
    [InlineData("M_21001_0", false)]
    [InlineData("M_21002_0", true)]
    [InlineData("M_21003_0", false)]
    public void OnlyTheTakoyakiPlaceStaysSafeOnceACharmHasSavedIt(string name, bool staysSafe)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0021);
        var game = kitchen.Game;
        var place = kitchen.Stations.Single(station => station.Object.Name == name);
        game.Game.m_NotBurnItemCnt = 1;
        kitchen.Start(place);
        game.RunUntil(() => game.Game.m_NotBurnItemCnt == 0, limit: 40);
        kitchen.Use(place.Food!.Object);

        kitchen.Start(place);
        game.Run(40);
        Assert.Equal(!staysSafe, place.IsBurnt);
    }

    /// <summary>
    /// Makings lifted out of an oden well, even as they go in, leave the well showing its empty pose; let go nowhere
    /// they come back to simmer on with their clock held meanwhile (8 s is longer than it takes); lifted out and put
    /// into another well, they move there and leave the first well empty.
    /// </summary>
    [Fact]
    public void MakingsLiftedOutOfASimmeringWellSimmerOnIfTheyComeBackAndMoveIfPutInAnother()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0021);
        var wells = kitchen.Stations.OfType<FishCakeSlot>().OrderBy(well => well.Object.Name).ToList();
        var (first, second) = (wells[0], wells[1]);
        kitchen.Start(first);

        var lifted = kitchen.PressOn(first.Object);
        Assert.Equal(StuffItems.S_21023, lifted.Require<Stuff>().m_StuffInfo!.ID);
        Assert.Equal("5_catch", first.Figure!.ClipName);
        kitchen.Game.Run(8);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal("2_play", first.Figure.ClipName);
        Assert.False(first.IsIdle || first.CanHandOut);
        kitchen.Game.RunUntil(() => first.CanHandOut);

        kitchen.Start(second);
        kitchen.Game.Run(1);
        kitchen.Carry(kitchen.PressOn(second.Object), wells[2].Object);
        Assert.True(second.IsIdle);
        Assert.False(wells[2].IsIdle);
    }

    /// <summary>
    /// A press while the simmered oden is being ladled up hands out its bowl at once; let go nowhere, the bowl goes back
    /// and the well waits, done; served, the well empties.
    /// </summary>
    [Fact]
    public void APressWhileTheOdenIsLadledUpHandsOutItsBowl()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0021);
        var well = kitchen.Stations.OfType<FishCakeSlot>().OrderBy(well => well.Object.Name).First();
        var clips = well.Object.GetInTree<ClipPlayer>()!;
        kitchen.Start(well);
        kitchen.Game.RunUntil(() => clips.ClipName == "3_end_start");

        var bowl = kitchen.PressOn(well.Object);
        Assert.NotNull(bowl.Get<Bowl>());
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.True(well.CanHandOut);
        Assert.Equal("4_end_wait", clips.ClipName);

        kitchen.Use(well.Object);
        Assert.True(well.IsIdle);
    }

    /// <summary>
    /// A grilled skewer parked on the shelf frees its brazier place; moved to another bay it is refused and stays where
    /// it was; served from the shelf, its bay takes the next.
    /// </summary>
    [Fact]
    public void ASkewerParkedOnTheShelfFreesItsBrazierPlaceAndItsBayOnceServed()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0021);
        var place = kitchen.Stations.Single(station => station.Object.Name == "M_21003_0");
        var bays = kitchen.Game.World.Scene.All<FoodShelfSlot>().OrderBy(bay => bay.m_TableID).ToList();
        kitchen.Start(place);
        kitchen.Game.RunUntil(() => place.IsInDanger);

        kitchen.Carry(place.Food!.Object, bays[0].Object);
        Assert.True(place.IsIdle);
        Assert.False(bays[0].Empty);
        var parked = Assert.Single(bays[0].Object.Children, child => Stuff.Of(child) is not null);
        Assert.Equal(StuffItems.S_21008, Stuff.Of(parked)?.ID);

        kitchen.Carry(parked, bays[1].Object);
        Assert.True(bays[1].Empty);
        Assert.Same(bays[0].Object, parked.Parent);

        kitchen.Use(parked);
        Assert.True(bays[0].Empty);
    }

    /// <summary>The skewer shelf stands padlocked until it opens, and then shows a rest for each of its places bought.</summary>
    [Theory]
    [InlineData(4, "lock", 0)]
    [InlineData(5, "2", 2)]
    [InlineData(30, "4", 4)]
    public void TheShelfShowsARestForEachPlaceBoughtAndIsLockedUntilItOpens(
        int stage,
        string clip,
        int places
    )
    {
        using var kitchen = OpenKitchen.AtStage(AreaItems.A_0021, stage);

        Assert.Equal(clip, kitchen.Find("M_21004").Require<ClipPlayer>().ClipName);
        Assert.Equal(
            [.. Enumerable.Range(0, places).Select(index => $"M_21004_{index}")],
            kitchen.Game.World.Scene.All<FoodShelfSlot>().Select(place => place.Object.Name).Order()
        );
    }

    /// <summary>Both strings of lanterns flicker on once and then sway, dressed by the level of the lanterns bought.</summary>
    [Fact]
    public void TheLanternsFlickerOnAndThenSwayDressedByTheirLevel()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0021);
        var lights = new[] { "FoodTruckLight", "HallLight" }.Select(name =>
            kitchen.Find(name).Require<ClipPlayer>()
        );

        kitchen.Game.Run(1.5f);

        Assert.All(
            lights,
            light => Assert.Equal(("3", "2_wait", true), (light.Skin, light.ClipName, light.IsLooping))
        );
    }

    /// <summary>Each grill's places bear their own machine's name, which is what the lessons point at.</summary>
    [Fact]
    public void TheGrillPlacesBearTheirOwnMachinesNames()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0021);

        string[] Names<T>()
            where T : Station => [.. kitchen.Stations.OfType<T>().Select(place => place.Object.Name).Order()];

        Assert.Equal(["M_21001_0", "M_21001_1", "M_21001_2", "M_21001_3"], Names<OkonomoyakiSlot>());
        Assert.Equal(["M_21002_0", "M_21002_1"], Names<TakoyakiSlot>());
        Assert.Equal(
            [.. Enumerable.Range(0, 6).Select(index => $"M_21003_{index}")],
            Names<FoodTruckBrazierSlot>()
        );
    }
}
