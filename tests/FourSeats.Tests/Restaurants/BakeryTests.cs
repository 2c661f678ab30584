using FourSeats.Game.Restaurants.Bakery;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the pâtisserie, played with the pointer.</summary>
[ParallelCases]
public sealed class BakeryTests
{
    /// <summary>The pâtisserie's upgrades show its last price second; its night copy keeps the menu's order.</summary>
    [Theory]
    [InlineData(AreaItems.A_0016, true)]
    [InlineData(AreaItems.A_0016_CW, false)]
    public void TheUpgradesShowTheLastPriceSecondInTheDayPatisserieAlone(AreaItems area, bool moved)
    {
        using var game = new TestGame();
        List<string> inOrder =
        [
            .. new[] { "B", "S" }
                .SelectMany(type => JsonParse.Instance.GetItemList(area, type))
                .Where(item => item.MaxLevel(UpgradeAttribute.Price) > 1)
                .Select(item => item.ID),
        ];
        Assert.True(inOrder.Count > 2);

        var shown = UpgradeOffers
            .Kitchen(area)
            .Where(cell => cell.UpgradeAttr == UpgradeAttribute.Price)
            .Select(cell => cell.ID);

        Assert.Equal(moved ? [inOrder[0], inOrder[^1], .. inOrder[1..^1]] : inOrder, shown);
    }

    /// <summary>A sponge dropped on a free stand becomes a cake board there, and the stand takes no second one.</summary>
    [Fact]
    public void ASpongeDroppedOnAFreeStandBecomesACakeBoardThere()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0016);
        var (game, shop) = (kitchen.Game, kitchen.Shop);
        var (oven, next) = (
            kitchen.Stations.OfType<CakeOven>().First(),
            kitchen.Stations.OfType<CakeOven>().Last()
        );
        kitchen.Start(oven);
        kitchen.Start(next);
        game.RunUntil(() => oven.IsInDanger && next.IsInDanger);
        var stand = kitchen.Find("T_16001_0");

        kitchen.Carry(oven.Object, stand);

        var board = Assert.Single(shop.m_BowlList, plate => plate.m_ID == BowlItems.B_16001);
        Assert.Equal((TABLE_TYPE.FIRST, 0), (board.m_TableType, board.m_TableID));
        Assert.Equal([StuffItems.S_16002], board.m_MakeRecipe?.AddedItems);
        Assert.True(oven.IsIdle);
        Assert.False(stand.Require<CakeTable>().Wants(kitchen.PressOn(next.Object)));
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.False(shop.PlacesOf(TABLE_TYPE.FIRST)[0].Empty);
        game.AssertNothingMissing();
    }

    /// <summary>Before they open, the tart and croissant ovens stand locked, and neither they nor the basket answer.</summary>
    [Fact]
    public void LockedTartAndCroissantOvensIgnoreTaps()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_0016);
        var (game, shop) = (kitchen.Game, kitchen.Shop);
        string[] ovens = ["M_16002", "M_16003"];

        foreach (var name in ovens.Append("UI_S_16018"))
        {
            if (game.World.Scene.Find(name) is { } pressed && pressed.Get<Collider>() is { Enabled: true })
                game.Click(pressed);
            game.Run(1);
        }

        Assert.Equal(
            ["0_lock", "0_lock"],
            ovens.Select(name => kitchen.Find(name).Require<ClipPlayer>().ClipName)
        );
        Assert.Null(shop.m_SelectObj);
        Assert.Empty(shop.PlacesOf(TABLE_TYPE.SECOND));
        Assert.All(
            kitchen.Stations.Where(station =>
                station.Setup.Id is MachineItems.M_16002 or MachineItems.M_16003
            ),
            station => Assert.False(station.IsBusy)
        );
    }

    /// <summary>Once the time is over, a press hands out neither a golden sponge nor a croissant.</summary>
    [Fact]
    public void AfterTimeOverNeitherTheOvenNorTheBasketHandsOut()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0016);
        var (game, shop) = (kitchen.Game, kitchen.Shop);
        var oven = kitchen.Stations.OfType<CakeOven>().First();
        var croissants = kitchen.Stations.OfType<CroissantOven>().Single();
        kitchen.Start(oven);
        kitchen.Start(croissants);
        game.RunUntil(() => oven.IsInDanger && croissants.m_StuffCount > 0);

        shop.GameOver();

        foreach (var pressed in new[] { oven.Object, croissants.Counter.Object })
        {
            game.Press(pressed.Require<Collider>().Bounds.Center);
            Assert.Null(shop.m_SelectObj);
            game.Release();
        }
        Assert.True(oven.IsInDanger);
    }

    /// <summary>The teapots begin their first brews two seconds apart.</summary>
    [Fact]
    public void TheTeapotsBeginTwoSecondsApart()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0016);
        var game = kitchen.Game;
        var teapots = kitchen.Stations.OfType<BakeryTea>().OrderBy(teapot => teapot.Setup.Index).ToList();
        Assert.Equal(3, teapots.Count);
        var warming = new float?[teapots.Count];

        game.RunUntil(() =>
        {
            foreach (var (index, teapot) in teapots.Index())
            {
                if (warming[index] is null && teapot.m_CurMotion.Clip == "1_wait")
                    warming[index] = (float)game.World.Time;
            }
            return warming.All(time => time is not null);
        });

        // The first pot has begun by the time the stage takes presses; the others follow it.
        Assert.True(warming[1] > warming[0]);
        Assert.Equal(2, MathF.Round(warming[2]!.Value - warming[1]!.Value, 1));
    }

    /// <summary>A cup that is lost rather than served still lets its teapot brew the next.</summary>
    [Fact]
    public void ACupThatIsLostLetsItsTeapotBrewAgain()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0016);
        var game = kitchen.Game;
        var teapot = kitchen.Stations.OfType<BakeryTea>().First();
        game.RunUntil(() => teapot.Portions.Count > 0 && teapot.m_CurMotion.End == PhaseEnd.Never);

        teapot.Portions[0].Require<MyCallBack>().ActionCallBack(DragResult.Fail);
        game.Step();

        Assert.False(teapot.IsIdle);
        Assert.Equal("1_wait", teapot.m_CurMotion.Clip);
    }

    /// <summary>The day's drapes are drawn as closing time nears; the evening's stay open all night.</summary>
    [Theory]
    [InlineData(AreaItems.A_0016, "BakeryCurtain", "1_closed")]
    [InlineData(AreaItems.A_0016_CW, "CW_Hall_Curtain", "2_opened")]
    public void TheDrapesOpenAndOnlyTheDaysCloseAsClosingTimeNears(
        AreaItems area,
        string curtain,
        string last
    )
    {
        using var kitchen = new OpenKitchen(area);
        var drapes = kitchen.Game.World.Scene.All<ClipPlayer>().Single(clips => clips.Object.Name == curtain);
        kitchen.Game.RunUntil(() => drapes.ClipName == "2_opened");

        kitchen.Shop.OnLowTime();
        kitchen.Game.Run(3);

        Assert.Equal(last, drapes.ClipName);
    }
}

/// <summary>What the evening pâtisserie does its own way.</summary>
[ParallelCases]
public sealed class BakeryCWTests
{
    /// <summary>
    /// The sounds paused during a pour fall silent, and resumed they give one pour for each pot that is pouring.
    /// </summary>
    [Fact]
    public void APourPausesWithTheStageAndResumesOnce()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0016_CW);
        var (game, shop) = (kitchen.Game, kitchen.Shop);
        var teapots = kitchen.Stations.OfType<BakeryTea>().ToList();
        IEnumerable<AudioPlayer> Pours() =>
            game
                .World.Scene.All<AudioPlayer>()
                .Where(audio => audio is { IsPlaying: true, Name: nameof(SND.BAKERY_TEA_SND) });
        game.RunUntil(() => teapots.Any(teapot => teapot.m_CurMotion.Clip == "3_play"));
        var pouring = teapots.Count(teapot => teapot.m_CurMotion.Clip == "3_play");

        shop.PauseSound(SOUND_TYPE.EFFECT);
        game.Step();
        Assert.Empty(Pours());

        shop.ResumeSound(SOUND_TYPE.EFFECT);
        game.Step();
        Assert.Equal(pouring, Pours().Count());
    }

    /// <summary>The creams' bags light while their portion is out; the meringue's is a plain bag that stays unlit.</summary>
    [Theory]
    [InlineData("UI_S_16004_CW", "_on")]
    [InlineData("UI_S_16008_CW", "_off")]
    public void OnlyTheCreamBagsLightWhileTheirPortionIsOut(string bag, string look)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0016_CW);
        var pressed = kitchen.Find(bag);

        kitchen.PressOn(pressed);

        Assert.NotNull(kitchen.Shop.m_SelectObj);
        Assert.EndsWith(look, pressed.GetInTree<Sprite>()?.SpriteName);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
    }
}
