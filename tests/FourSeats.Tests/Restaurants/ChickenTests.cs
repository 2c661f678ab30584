using FourSeats.Game.Restaurants.Chicken;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>
/// What is particular to the chicken truck: its soda fountains, its fryers and sauce bowls in a lesson, the hot-dog
/// trays with their bag of buns, and the waffle stack.
/// </summary>
[ParallelCases]
public sealed class ChickenTests
{
    static List<Bowl> Trays(OpenKitchen kitchen) =>
        [.. kitchen.Shop.m_BowlList.Where(bowl => bowl.m_ID == BowlItems.B_312003)];

    static bool Plays(OpenKitchen kitchen, SND sound) =>
        kitchen
            .Game.World.Scene.All<AudioPlayer>()
            .Any(audio => audio.IsPlaying && audio.Name == sound.ToString());

    /// <summary>
    /// A fountain whose cup is served while the lesson's step is about the cup, not the fountain, pours again once
    /// the lesson is over; nothing else would ever start it.
    /// </summary>
    [Fact]
    public void AFountainPoursAgainOnceALessonThatPointsElsewhereIsOver()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3012);
        var fountain = kitchen.Stations.OfType<ChickenDrink>().First();
        kitchen.Game.RunUntil(() => fountain.Portions.Count > 0, limit: 30);
        var lesson = TutorialManager.Instance;
        lesson.Play([OpenKitchen.LessonStep(nameof(BowlItems.B_312004), "nothing")]);
        Assert.False(lesson.checkFocusTarget(fountain.Name));

        kitchen.Use(fountain.Portions[0]);
        kitchen.Game.Run(1.5f);
        Assert.False(fountain.IsBusy);

        lesson.StopTutorial();
        kitchen.Game.Run(1.5f);
        Assert.True(fountain.IsBusy);
    }

    [Fact]
    public void FountainsBeyondTheSlotCountStandShut()
    {
        using var kitchen = OpenKitchen.AtStage(AreaItems.A_3012, 3);
        var fountains = kitchen
            .Stations.OfType<ChickenDrink>()
            .OrderBy(fountain => fountain.Setup.Index)
            .ToList();
        var open = fountains[0].Setup.Data!.SlotCount;

        Assert.Equal(3, fountains.Count);
        Assert.Equal(
            [.. Enumerable.Range(0, 3).Select(index => index < open)],
            fountains.Select(fountain => fountain.IsOpen)
        );
    }

    /// <summary>
    /// In a lesson a press on done food hands it out only for a step on the station or on that food, and the step then
    /// follows the food; a step about anything else keeps its focus and the food stays where it is.
    /// </summary>
    [Theory]
    [InlineData(nameof(ChickenFried), "M_312002_0", true)]
    [InlineData(nameof(ChickenFried), nameof(StuffItems.S_312004), true)]
    [InlineData(nameof(ChickenFried), "UI_B_312001", false)]
    [InlineData(nameof(ChickenMixBowl), "M_312003_0", true)]
    [InlineData(nameof(ChickenMixBowl), nameof(StuffItems.S_312007), true)]
    [InlineData(nameof(ChickenMixBowl), "UI_B_312001", false)]
    public void ALessonsPressHandsOutDoneFoodOnlyForAStepAboutIt(string kind, string focus, bool handsOut)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3012);
        var station = kitchen.Stations.First(station =>
            station.GetType().Name == kind && station.Setup.Index == 0
        );
        kitchen.Start(station);
        kitchen.Game.RunUntil(() => station.IsInDanger, limit: 30);
        var product = station.OnOffer!.ID;
        var lesson = TutorialManager.Instance;
        lesson.Play([OpenKitchen.LessonStep(focus, nameof(BowlItems.B_312001))]);

        kitchen.Game.Press(station.Object.Require<Collider>().Bounds.Center);
        kitchen.Game.Step();

        var held = kitchen.Shop.m_SelectObj is { } obj ? Stuff.Of(obj)?.ID : null;
        Assert.Equal(handsOut ? product : null, held);
        Assert.Equal(handsOut ? product.ToString() : focus, lesson.CurrentStep?.Focus);
        kitchen.Game.Release();
        lesson.StopTutorial();
    }

    [Fact]
    public void GlazedChickenWaitsInItsBowlForGood()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3012);
        var bowl = kitchen.Stations.OfType<ChickenMixBowl>().First();
        kitchen.Start(bowl);
        kitchen.Game.RunUntil(() => bowl.IsInDanger, limit: 30);

        kitchen.Game.Run(60);

        Assert.False(bowl.IsBurnt);
        Assert.Equal(StuffItems.S_312007, bowl.OnOffer?.ID);
    }

    [Fact]
    public void EachRackPlaceHoldsATrayAndAServedTrayIsReplacedAtOnce()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3012);
        var places = kitchen.Shop.PlacesOf(TABLE_TYPE.SECOND);
        Assert.Equal(ModelManager.Instance.m_ItemData.GetSlotLv(nameof(TableItems.T_312002)), places.Count);
        Assert.Equal(places.Count, Trays(kitchen).Count);

        var served = Trays(kitchen).Single(tray => tray.m_TableID == 1);
        kitchen.Use(served.Object);
        kitchen.Game.Step();

        Assert.Equal(places.Count, Trays(kitchen).Count);
        Assert.Contains(Trays(kitchen), tray => tray.m_TableID == 1 && tray.m_InputStuffInfo.Count == 0);
    }

    /// <summary>The bag of buns drops one bun on each press onto the first tray that takes it, and none while paused.</summary>
    [Fact]
    public void EachPressOnTheBagDropsABunOntoTheNextEmptyTray()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3012);
        var bag = kitchen.Find("UI_S_312011");
        int[] Buns() =>
            [.. Trays(kitchen).OrderBy(tray => tray.m_TableID).Select(tray => tray.m_InputStuffInfo.Count)];

        kitchen.Shop.GameManagerPauseGame();
        kitchen.Game.Click(bag);
        kitchen.Shop.GameManagerResumeGame();
        Assert.Equal([0, 0, 0], Buns());

        kitchen.Game.Click(bag);
        Assert.True(Plays(kitchen, SND.CHICKEN_BREAD_SND));
        Assert.Equal([1, 0, 0], Buns());
        kitchen.Game.Click(bag);
        kitchen.Game.Click(bag);
        Assert.Equal([1, 1, 1], Buns());
        Assert.Null(kitchen.Shop.m_SelectObj);

        kitchen.Game.Click(bag);
        Assert.Equal([1, 1, 1], Buns());
        Assert.True(Plays(kitchen, SND.REFUSE_SND));
    }

    [Fact]
    public void AWaffleIsSpentOnlyWhenTheHatchHasRoomForItsPlate()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3012);
        var iron = kitchen.Stations.OfType<ChickenWaffle>().Single();
        var full = iron.m_StuffCount;
        var stack = iron.Counter.Object;

        kitchen.Game.Click(stack);
        Assert.Equal(full - 1, iron.m_StuffCount);
        Assert.Single(kitchen.Shop.m_BowlList, bowl => bowl.m_ID == BowlItems.B_312002);
        while (kitchen.Shop.GetEmptyTableIndex(TABLE_TYPE.FIRST) >= 0) { }

        kitchen.Game.Click(stack);
        Assert.Equal(full - 1, iron.m_StuffCount);
        Assert.Single(kitchen.Shop.m_BowlList, bowl => bowl.m_ID == BowlItems.B_312002);
    }

    [Fact]
    public void TheGrillStandsLidsOnWithNoPlacesUntilItOpens()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_3012);
        var grill = kitchen.Game.World.Scene.All<ChickenGrillManager>().Single();

        Assert.Empty(grill.m_SlotList);
        Assert.All(Enumerable.Range(1, 4), number => Assert.True(kitchen.Find($"Cover_{number}").Active));
        Assert.Empty(kitchen.Shop.PlacesOf(TABLE_TYPE.SECOND));
    }
}
