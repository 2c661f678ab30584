using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the teahouse: its steamer baskets, its woks with their fire oil, and its teapots.</summary>
public sealed class ChineseTests
{
    [Theory]
    [InlineData("1_start")]
    [InlineData("2_play_1nd")]
    [InlineData("2_play_2nd")]
    public void ATrashedDumplingFreesItsBasketAndNoPlateAppearsLater(string clip)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0006);
        var basket = kitchen.Stations.OfType<DimsumSlot>().First();
        kitchen.Start(basket);
        kitchen.Game.RunUntil(() => basket.m_CurMotion.Clip == clip);

        var dumpling = Assert.IsType<Stuff>(basket.m_Stuff).Object;
        kitchen.Trash(dumpling);
        Assert.True(dumpling.IsDestroyed);
        Assert.True(basket.IsIdle);
        Assert.True(basket.Object.Require<Collider>().Enabled);

        kitchen.Game.Run(12);
        Assert.Null(basket.Served);
        Assert.DoesNotContain(kitchen.Shop.m_BowlList, bowl => bowl.Object.Parent == basket.Object);
    }

    [Fact]
    public void ABasketIsServedOnItsPlateAndTakesTheNextDumplingOnceThatPlateIsGone()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0006);
        var basket = kitchen.Stations.OfType<DimsumSlot>().First();
        kitchen.Start(basket);
        kitchen.Game.RunUntil(() => basket.Served is not null);
        Assert.Null(basket.m_Stuff);
        Assert.False(basket.Object.Require<Collider>().Enabled);

        kitchen.Use(Assert.IsType<SceneObject>(basket.Served));
        Assert.True(basket.IsIdle);
        Assert.True(basket.Object.Require<Collider>().Enabled);
    }

    [Fact]
    public void TheFireOilHandsOutNothingWhileTheStageIsPausedOrOver()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0006);
        var (game, shop) = (kitchen.Game, kitchen.Shop);
        var bottle = kitchen.Find("UI_S_6021");
        var figure = bottle.Require<ClipPlayer>();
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
            game.Press(bottle.Require<Collider>().Bounds.Center);
            var held = shop.m_SelectObj;
            game.Release();
            return held;
        }
    }

    /// <summary>The wok's own clock runs on from where the oil found it; a big flare ends the cooking at once.</summary>
    [Fact]
    public void OilThatReachesTheMakeTimeFlaresBigAndTheWokIsDoneInTheNextFrame()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0006);
        var wok = kitchen.Stations.OfType<Wok>().First();
        var figure = wok.Object.Require<ClipPlayer>();
        kitchen.Start(wok);
        kitchen.Game.RunUntil(() => wok.IsInSecondHalf);
        kitchen.Game.Run(1);

        var oil = kitchen.PressOn(kitchen.Find("UI_S_6021"));
        kitchen.Carry(oil, wok.Object);
        Assert.StartsWith("2_play_fire2_lv", figure.ClipName);
        kitchen.Game.RunUntil(() => wok.Fire is null, limit: 2);
        kitchen.Game.Step();
        Assert.True(wok.IsInDanger);
    }

    [Fact]
    public void AWokHeldInItsSecondHalfIsTossedAndItsClockStandsStill()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0006);
        var wok = kitchen.Stations.OfType<Wok>().First();
        var figure = wok.Object.Require<ClipPlayer>();
        kitchen.Start(wok);
        kitchen.Game.RunUntil(() => wok.IsInSecondHalf);

        kitchen.PressOn(wok.Object);
        kitchen.Game.Run(10);
        Assert.StartsWith("2_play_catch_lv", figure.ClipName);
        Assert.False(wok.IsInDanger);

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.StartsWith("2_play_2nd_lv", figure.ClipName);
    }

    [Fact]
    public void TheTeapotsBrewTwoSecondsApart()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0006);
        var world = kitchen.Game.World;
        var pots = kitchen.Stations.OfType<ChineseTea>().OrderBy(pot => pot.Setup.Index).ToList();
        Assert.Equal(3, pots.Count);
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
        Assert.Equal(2, brewed[1] - brewed[0] ?? 0, 0.05f);
        Assert.Equal(2, brewed[2] - brewed[1] ?? 0, 0.05f);
    }
}
