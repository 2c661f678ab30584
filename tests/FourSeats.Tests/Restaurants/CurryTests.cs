using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

public sealed class CurryTests
{
    [Fact]
    public void TheTandoorBakesInOneStretchedClipThatStandsStillWhileTheFoodIsLiftedOut()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0007);
        var mouth = kitchen.Stations.OfType<TandooriSlot>().First();
        var makeTime = mouth.m_MachineInfo!.OperationTime;
        kitchen.Start(mouth);
        kitchen.Game.RunUntil(() => mouth.m_CurMotion.Clip == "2_play");

        var food = Assert.IsType<Stuff>(mouth.Food).Object;
        var figure = food.Require<ClipPlayer>();
        Assert.Equal(figure.LengthOf("2_play") / makeTime, figure.ClipSpeed, 0.01f);
        Assert.NotNull(food.Find("CurryLightEffect") ?? mouth.Object.Find("CurryLightEffect"));

        kitchen.Game.Run(1);
        kitchen.PressOn(food);
        var progress = figure.Progress;
        kitchen.Game.Run(makeTime + 2);
        Assert.Equal(("2_play", progress), (mouth.m_CurMotion.Clip, figure.Progress));
        Assert.EndsWith("_Raw", food.Name);
        Assert.Equal((true, false), (food.Find("Catch")!.Active, food.Find("Burn")!.Active));

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal((false, true), (food.Find("Catch")!.Active, food.Find("Burn")!.Active));
        kitchen.Game.RunUntil(() => mouth.IsInDanger);
        Assert.DoesNotContain("_Raw", food.Name);

        kitchen.Trash(food);
        Assert.True(mouth.IsIdle);
        Assert.Null(mouth.Object.Find("CurryLightEffect"));
    }

    [Fact]
    public void TheRiceCookerHandsOutItsTopPortionAndRefillsOnlyTheEmptyPlaces()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0007);
        var cooker = kitchen.Stations.OfType<CurryCooker>().Single();
        var basket = cooker.Object.Find("RiceBasket")!;
        var full = cooker.Stock.Count;
        var (kept, topAt) = (cooker.Stock.Take(full - 2).ToList(), cooker.Stock[^1].Position);

        Assert.Same(cooker.Stock[^1], kitchen.PressOn(basket));
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal(topAt, cooker.Stock[^1].Position);
        kitchen.Use(cooker.Stock[^1]);
        kitchen.Use(cooker.Stock[^1]);

        kitchen.Game.Click(cooker.Object);
        kitchen.Game.RunUntil(() => cooker.IsIdle);
        Assert.Equal(full, cooker.Stock.Count);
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
        var began = world.Time;
        kitchen.Game.RunUntil(() => fryer.m_CurMotion.Clip == "2_play_2nd");
        Assert.Equal(half, world.Time - began, 0.05f);
        kitchen.Game.RunUntil(() => fryer.IsIdle);
        Assert.Equal(2 * half, world.Time - began, 0.05f);
    }
}
