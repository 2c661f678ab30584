using FourSeats.Tests.Service;
using MongoDB.Bson;

namespace FourSeats.Tests.Stations;

/// <summary>What a station does when its portion goes at an awkward time, or in an awkward way.</summary>
public sealed class PortionTests
{
    [Theory]
    [MemberData(nameof(PancakeStand.Kinds), MemberType = typeof(PancakeStand))]
    public void APortionThatIsDestroyedUnusedMakesRoomForTheNext(string kind)
    {
        using var stand = new PancakeStand();
        using var kitchen = stand.Open(PancakeStand.GriddleAs(kind));
        var station = kitchen.Stations.First();
        Assert.True(kitchen.Shop.SelectObject(Cook()));

        kitchen.Shop.DeleteSelectObj(DragResult.Fail);
        kitchen.Game.Step();

        Assert.Null(station.Product);
        Assert.NotNull(Cook());
        kitchen.Game.AssertNothingMissing();

        SceneObject? Cook()
        {
            kitchen.Start(station);
            kitchen.Game.RunUntil(() => station.Product is not null);
            return station.Product;
        }
    }

    [Theory]
    [InlineData(Diner.Onion)]
    [InlineData(Diner.Bun)]
    public void AToppingDroppedOnNothingFliesBackAndIsDiscarded(StuffItems id)
    {
        using var diner = new Diner();
        using var game = diner.Open(new());
        var shop = (Restaurant)GameManager.Instance;
        var dispenser = Assert.IsType<SceneObject>(game.World.Scene.Find($"UI_{id}"));
        game.Press(dispenser.Require<Collider>().Bounds.Center);
        Assert.Equal(id.Name(), Assert.IsType<SceneObject>(shop.m_SelectObj).Name);

        game.MoveTo(OpenKitchen.Nowhere);
        game.Step();
        game.Release();
        game.Run(0.2f);

        Assert.Null(shop.m_SelectObj);
        Assert.Null(game.World.Scene.Find(id.Name()));
    }

    /// <summary>
    /// A run that ends while a portion from the counter is held ends all the same, and fills the counter: around the
    /// held portion, as the croissant oven keeps room for its croissant to come back to, or full, as the stew's bread
    /// oven. The held portion let go of over nothing comes back within what the counter holds; one used is gone.
    /// </summary>
    [Theory]
    [InlineData(AreaItems.A_0016, MachineItems.M_16003, true)]
    [InlineData(AreaItems.A_3008, MachineItems.M_308003, false)]
    public void ARunEndedUnderAHeldPortionFillsTheCounterAsItsMachineDoes(
        AreaItems area,
        MachineItems machine,
        bool keepsRoom
    )
    {
        foreach (var used in new[] { false, true })
        {
            using var kitchen = new OpenKitchen(area);
            var counter = kitchen.Stations.OfType<PortionCounter>().Single(each => each.Setup.Id == machine);
            if (counter.m_StuffCount == 0)
            {
                kitchen.Start(counter);
                kitchen.Game.RunUntil(() => counter.IsIdle && counter.m_StuffCount > 0);
            }
            var full = counter.m_StuffCount;
            kitchen.Start(counter);
            var held = kitchen.PressOn(counter.Counter.Object);

            kitchen.Game.RunUntil(() => counter.IsIdle);
            var left = keepsRoom ? full - 1 : full;
            Assert.Equal(left, counter.m_StuffCount);

            if (used)
                kitchen.Use(held);
            else
                kitchen.LetGoAt(OpenKitchen.Nowhere);
            kitchen.Game.Run(1);
            Assert.Equal(used ? left : full, counter.m_StuffCount);
        }
    }

    /// <summary>
    /// A portion taken from a counter and let go of after the counter was filled again goes back without lifting it
    /// above what it holds. Its restaurant's tests run it on their own kitchen.
    /// </summary>
    internal static void APortionLetGoOfAfterARefillDoesNotOverfillItsCounter<TCounter>(OpenKitchen kitchen)
        where TCounter : PortionCounter
    {
        var counter = kitchen.Stations.OfType<TCounter>().Single();
        var (store, full) = (counter.Counter.Object, counter.m_StuffCount);
        Assert.Equal(counter.m_MachineInfo!.SlotCount, full);

        kitchen.PressOn(store);
        Assert.Equal(full - 1, counter.m_StuffCount);
        counter.Counter.SetCount(full);
        kitchen.LetGoAt(OpenKitchen.Nowhere);

        Assert.Equal(full, counter.m_StuffCount);
    }

    /// <summary>
    /// A refrigerator stays shut and makes nothing while a portion is held, or while a lesson waits for something
    /// else. Its restaurant's tests run it on their own kitchen.
    /// </summary>
    internal static void ARefrigeratorStaysShutAndMakesNothingWhenThePickUpIsRefused(
        OpenKitchen kitchen,
        string portion
    )
    {
        var scene = kitchen.Game.World.Scene;
        var fridge = scene
            .All<Source>()
            .Single(each => each is RefrigeratorWithStuff or RefrigeratorWithGoods);
        var held = kitchen.PressOn(scene.All<PortionCounter>().Single().Counter.Object);
        fridge.Tap(fridge.Object);
        Assert.Same(held, kitchen.Shop.m_SelectObj);
        kitchen.LetGoAt(OpenKitchen.Nowhere);

        TutorialManager.Instance.Play([new(new BsonDocument("type", (int)TutorialTypes.Action))]);
        fridge.Tap(fridge.Object);

        Assert.Null(scene.Find(portion));
        Assert.Equal((false, "1_wait"), (fridge.IsOut, fridge.Object.Require<ClipPlayer>().ClipName));
    }
}
