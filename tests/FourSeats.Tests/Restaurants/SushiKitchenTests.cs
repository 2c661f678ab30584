/*
 * Plays the sushi kitchen's stations with simulated presses, drags and stretches of game time,
 * then checks what each one holds or does next. xUnit builds a new instance of the class for each
 * test and disposes it afterwards, so no test sees another's kitchen. Stations are fetched by type
 * with Single, which throws unless the kitchen has exactly one of that type.
 */
using FourSeats.Tests.Stations;
using MongoDB.Bson;

namespace FourSeats.Tests.Restaurants;

public sealed class SushiKitchenTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_0004);

    TestGame Game => kitchen.Game;

    Restaurant Shop => kitchen.Shop;

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void RiceReturnsToItsBasketWhichIsNotRefilledUnderTheHand()
    {
        var cooker = kitchen.Stations.OfType<Cooker>().Single();
        Game.Drag(CentreOf("RiceBasket"), CentreOf("B_4001"));
        Assert.Equal(4, cooker.Stock.Count);
        // With four bowls left this is index 3, the slot read again once the refill has made them
        // five.
        var resting = cooker.Stock[^1].Position;

        Game.Click(cooker.Object);
        Game.Press(CentreOf("RiceBasket"));
        Game.MoveTo(OpenKitchen.Nowhere);
        Game.Run(10);
        Assert.Equal(4, cooker.Stock.Count);

        Game.Release();
        Game.Run(0.3f);
        Assert.Equal(5, cooker.Stock.Count);
        Assert.Equal(resting, cooker.Stock[3].Position);
    }

    [Fact]
    public void ACustardWithNoFreePlaceIsLostOnceAnOlderOneFreesTheSteamer()
    {
        var steamer = kitchen.Stations.OfType<SteamEgg>().Single();
        Game.Click(steamer.Object);
        Game.RunUntil(() => steamer.Portions.Count > 0);
        var older = steamer.Portions[0];
        older.Require<MyCallBack>().ActionCallBack(DragResult.Success);
        steamer.Begin();
        // The second custard finds the one place still taken, because the older was only reported
        // as used and never moved, so its motion gets no end of its own.
        Game.RunUntil(() => steamer.m_CurMotion.End == PhaseEnd.Never);

        kitchen.Trash(older);

        Assert.True(steamer.IsIdle && Shop.PlacesOf(TABLE_TYPE.THIRD)[0].Empty);
    }

    [Fact]
    public void TheKettleStartsAgainWhateverATutorialAsksFor()
    {
        var kettle = kitchen.Stations.OfType<GreenTea>().Single();
        Game.RunUntil(() => kettle.Portions.Count > 0);
        TutorialManager.Instance.Play([new(new BsonDocument("type", (int)TutorialTypes.Action))]);

        kettle.Portions[0].Require<MyCallBack>().ActionCallBack(DragResult.Success);

        Assert.Equal(PhaseEnd.Clock, kettle.m_CurMotion.End);
    }

    [Fact]
    public void APressCountsOnlyWhileInputIsLiveAndAPauseEmptiesNoHandForGood()
    {
        var fryer = kitchen.Stations.OfType<FriedShrimp>().Single();
        Game.Press(CentreOf("UI_S_4005"));
        Shop.GameManagerPauseGame();
        Game.Release();
        Game.Click(fryer.Object);
        // The press began before the pause and was released during it; a tap in that state must
        // leave the fryer idle.
        Assert.True(fryer.IsIdle);

        Shop.GameManagerResumeGame();
        Game.Run(0.2f);
        Game.Click(fryer.Object);
        Assert.False(fryer.IsIdle);
    }

    [Fact]
    public void MorePlacesThanARowHasRoomForAreClamped()
    {
        var places = Places.ByCount([(0, 0, 0)], [(-1, 0, 0), (1, 0, 0)]);
        // Asking for three places yields two, the length of the longest row given.
        Assert.Equal([0, 1, 2, 2], Enumerable.Range(0, 4).Select(count => places.For(count).Length));
        Assert.Equal(-1, Shop.GetBowlData(TABLE_TYPE.SIXTH).idx);
    }

    Vector2 CentreOf(string name) => kitchen.Find(name).Require<Collider>().Bounds.Center;
}
