using System.Text.RegularExpressions;
using FourSeats.Game.Restaurants.Salad;
using FourSeats.Tests.Content;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>
/// What is particular to the salad bar: its spinner and drying rack, the oven and soup pot that refill by
/// themselves, the blenders' shared line of glasses, and what stands before each machine is bought.
/// </summary>
[ParallelCases]
public sealed class SaladTests
{
    static int Lying(OpenKitchen kitchen, StuffItems product) =>
        kitchen.Game.World.Scene.All<Stuff>().Count(stuff => stuff.m_StuffInfo?.ID == product);

    static string Skin(Station station) => station.Object.GetInTree<ClipPlayer>()!.Skin;

    static List<Bowl> Glasses(OpenKitchen kitchen) =>
        [.. kitchen.Shop.m_BowlList.Where(bowl => bowl.m_ID == BowlItems.B_311002)];

    /// <summary>
    /// Once a roast potato or a bowl of soup is used during a lesson about something else its maker waits, and goes
    /// again as soon as the lesson is over, so the lesson cannot leave it standing dry.
    /// </summary>
    [Theory]
    [InlineData(nameof(SaladeOven))]
    [InlineData(nameof(SaladeSoup))]
    public void AMakerThatStartsByItselfGoesAgainOnceALessonThatPointsElsewhereIsOver(string maker)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3011);
        var station = (Producer)kitchen.Stations.Single(station => station.GetType().Name == maker);
        kitchen.Game.RunUntil(() => station.IsIdle && station.Portions.Count > 0, limit: 30);
        var lesson = TutorialManager.Instance;
        // The step is about the product, not its maker.
        lesson.Play([OpenKitchen.LessonStep(station.Portions[0].Name, "nothing")]);
        Assert.False(lesson.IsButtonDown(station.Name));

        kitchen.Use(station.Portions[0]);
        kitchen.Game.Run(1.5f);
        Assert.False(station.IsBusy);

        lesson.StopTutorial();
        kitchen.Game.Run(1.5f);
        Assert.True(station.IsBusy);
    }

    /// <summary>
    /// A tap spins one basket, which fills every place of the rack that is free by then and no more; using a leaf
    /// frees its place but starts nothing.
    /// </summary>
    [Fact]
    public void ASpinFillsEveryFreePlaceOnTheRackAndUsingOneStartsNothing()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3011);
        var spinner = kitchen.Stations.OfType<SaladeSpinDryer>().Single();
        var rack = kitchen.Shop.PlacesOf(TABLE_TYPE.FIFTH);
        Assert.Equal(6, rack.Count);
        Assert.Equal(0, Lying(kitchen, StuffItems.S_311002));

        kitchen.Game.Click(spinner.Object);
        kitchen.Game.RunUntil(() => spinner.IsIdle, limit: 30);
        Assert.Equal(rack.Count, Lying(kitchen, StuffItems.S_311002));

        var leaves = spinner.Portions.Take(2).ToList();
        foreach (var leaf in leaves)
            kitchen.Use(leaf);
        kitchen.Game.Run(1);
        Assert.True(spinner.IsIdle);
        Assert.Equal(rack.Count - 2, Lying(kitchen, StuffItems.S_311002));

        kitchen.Game.Click(spinner.Object);
        kitchen.Game.RunUntil(() => spinner.IsIdle, limit: 30);
        Assert.Equal(rack.Count, Lying(kitchen, StuffItems.S_311002));
        Assert.All(rack, place => Assert.False(place.Empty));
    }

    /// <summary>What lies on the rack and on the oven's tray is not handed out while the stage is paused or over.</summary>
    [Theory]
    [InlineData(nameof(SaladeSpinDryer))]
    [InlineData(nameof(SaladeOven))]
    public void NothingIsPickedUpFromAMakersPlacesWhileTheStageIsPausedOrOver(string maker)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3011);
        var (game, shop) = (kitchen.Game, kitchen.Shop);
        var station = (Producer)kitchen.Stations.Single(station => station.GetType().Name == maker);
        if (station is SaladeSpinDryer)
            game.Click(station.Object);
        game.RunUntil(() => station.IsIdle && station.Portions.Count > 0, limit: 30);
        var product = station.Portions[0];

        shop.GameManagerPauseGame();
        Assert.Null(Press());
        shop.GameManagerResumeGame();
        Assert.Same(product, Press());
        shop.DeleteSelectObj(DragResult.Fail);
        game.Run(1);

        shop.GameOver();
        Assert.Null(Press());

        SceneObject? Press()
        {
            game.Press(product.Require<Collider>().Bounds.Center);
            var held = shop.m_SelectObj;
            game.Release();
            game.Step();
            return held;
        }
    }

    /// <summary>
    /// The blenders share one line of glasses: with every place taken a finished smoothie is lost, and a served
    /// glass frees its place for the next. The jug shows the fruit that went in.
    /// </summary>
    [Fact]
    public void TheBlendersShareOneLineOfGlassesAndAFullLineLosesTheSmoothie()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3011);
        var blenders = kitchen.Stations.OfType<SaladeFruitBlender>().OrderBy(b => b.Setup.Index).ToList();
        Assert.Equal(3, blenders.Count);
        Assert.Equal(3, kitchen.Shop.PlacesOf(TABLE_TYPE.SECOND).Count);

        kitchen.Drag("UI_S_311023", blenders[0].Object);
        Assert.StartsWith("yellow_", Skin(blenders[0]), StringComparison.Ordinal);
        kitchen.Drag("UI_S_311021", blenders[1].Object);
        Assert.StartsWith("red_", Skin(blenders[1]), StringComparison.Ordinal);
        kitchen.Drag("UI_S_311021", blenders[2].Object);
        kitchen.Game.RunUntil(() => blenders.All(blender => blender.IsIdle), limit: 30);
        Assert.Equal(3, Glasses(kitchen).Count);

        kitchen.Drag("UI_S_311021", blenders[0].Object);
        Assert.StartsWith("red_", Skin(blenders[0]), StringComparison.Ordinal);
        kitchen.Game.RunUntil(() => blenders[0].IsIdle, limit: 30);
        Assert.Equal(3, Glasses(kitchen).Count);

        kitchen.Use(Glasses(kitchen)[0].Object);
        kitchen.Drag("UI_S_311023", blenders[0].Object);
        kitchen.Game.RunUntil(() => blenders[0].IsIdle, limit: 30);
        Assert.Equal(3, Glasses(kitchen).Count);
    }

    /// <summary>
    /// At the first stage the spinner is the only maker built; the refrigerator stands once and locked, and the wok
    /// range stands once with a lid on every place and no wok.
    /// </summary>
    [Fact]
    public void WhatIsNotBoughtYetStandsOnceAndLockedOrNotAtAll()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_3011);

        var fridge = Assert.Single(kitchen.Game.World.Scene.All<RefrigeratorWithGoods>());
        Assert.False(fridge.IsOpen);
        Assert.Single(
            kitchen.Game.World.Scene.Roots.SelectMany(root => root.Tree()),
            part => part.Name == "Refrigerator"
        );
        var range = Assert.Single(kitchen.Game.World.Scene.All<SaladeWokManager>());
        Assert.Empty(kitchen.Stations.OfType<SaladeWok>());
        Assert.All(range.Object.Find("Cover")!.Children, cover => Assert.True(cover.Active));
        Assert.All(range.Object.Find("Flame")!.Children, flame => Assert.False(flame.Active));
        Assert.Empty(kitchen.Stations.OfType<SaladeOven>());
        Assert.Empty(kitchen.Stations.OfType<SaladeSoup>());
        Assert.Empty(kitchen.Stations.OfType<SaladeFruitBlender>());
        Assert.True(Assert.Single(kitchen.Stations.OfType<SaladeSpinDryer>()).IsOpen);
    }

    /// <summary>Data that asks for more places than the bar has room for gets only as many as it has.</summary>
    [Fact]
    public void MorePlacesThanTheCounterHasRoomForAreClampedToItsPlaces()
    {
        using var sandbox = new MenuSandbox();
        // Every ingredient and machine opens at once, with far more places than the counter has room for.
        var shipped = MenuSandbox.ShippedMenu(Folder);
        var dishes = shipped.IndexOf("\ndishes:", StringComparison.Ordinal);
        var menu = Regex.Replace(shipped[..dishes], @"opens: \d+", "opens: 1") + shipped[dishes..];
        sandbox.AddMenu(Folder, Regex.Replace(menu, @"slots: \[[\d, ]+\]", "slots: [9, 9, 9]"));
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_3011, sandbox.Build());

        Assert.Equal(6, kitchen.Stations.OfType<SaladeWok>().Count());
        Assert.Equal(3, kitchen.Stations.OfType<SaladeFruitBlender>().Count());
        Assert.Equal(
            [4, 3, 4, 3, 6],
            new[]
            {
                TABLE_TYPE.FIRST,
                TABLE_TYPE.SECOND,
                TABLE_TYPE.THIRD,
                TABLE_TYPE.FOURTH,
                TABLE_TYPE.FIFTH,
            }.Select(row => kitchen.Shop.PlacesOf(row).Count)
        );
    }

    const string Folder = "A_3011-salad";
}
