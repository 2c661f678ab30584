/*
 * Tests the soda fountain and the door shutter of one restaurant in a running game. Each test
 * works on a lazily opened OpenKitchen or on a TestGame it builds itself, and the Game property
 * hides which one. xUnit makes a new instance per test and calls Dispose after it, so the final
 * check covers both cases.
 */
using FourSeats.Game.Restaurants.Burger;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the burger truck.</summary>
public sealed class BurgerTests : IDisposable
{
    OpenKitchen? kitchen;
    TestGame? truck;

    OpenKitchen Kitchen => kitchen ??= new(AreaItems.A_0012);

    /// <summary>
    /// Asking for Kitchen opens one, so the shutter test sets truck first and no second game is
    /// started, not even in Dispose.
    /// </summary>
    TestGame Game => truck ?? Kitchen.Game;

    public void Dispose()
    {
        Game.AssertNothingMissing();
        Game.Dispose();
    }

    [Fact]
    public void SyrupOnAFountainPoursACupOfItsOwnAndTheNextWaitsUntilThatIsTaken()
    {
        var fountain = Kitchen.Stations.OfType<BurgerCola>().First();
        Kitchen.Carry(Syrup(), fountain.Object);
        Assert.False(fountain.IsIdle);

        Game.RunUntil(() => fountain.Portions.Count == 1);
        var cup = fountain.Portions[0];
        Assert.Equal(GoodsItems.G_12003, cup.Require<Bowl>().m_CompleteGoods);
        Assert.False(fountain.Wants(Syrup()));

        Kitchen.Use(cup);
        Assert.True(fountain.IsIdle && fountain.Wants(Syrup()));

        SceneObject Syrup()
        {
            var info = Game.Game.InputSutff(StuffItems.S_12018);
            return Kitchen.Shop.MakeStuff(info).InitStuffWithSkel(info, info.ID.Name()).Object;
        }
    }

    [Fact]
    public void TheShutterRollsUpOnceThreeSecondsAfterTheTruckIsBuilt()
    {
        truck = new TestGame(AreaItems.A_0012);
        Extern.GoScene(SCENE.GAME);
        truck.RunUntil(() => Shutter() is not null);

        // 2.9 s is just short of the three seconds and 0.2 s more makes 3.1 s. The further 5 s
        // show that the clip is held, not repeated.
        truck.Run(2.9f);
        Assert.NotEqual("open", Shutter()!.ClipName);
        truck.Run(0.2f);
        Assert.Equal(("open", false), (Shutter()!.ClipName, Shutter()!.IsLooping));
        truck.Run(5);
        Assert.Equal(("open", false), (Shutter()!.ClipName, Shutter()!.IsLooping));

        ClipPlayer? Shutter() =>
            truck
                .World.Scene.All<ClipPlayer>()
                .SingleOrDefault(player =>
                    player.Object.Name == "BurgerTruckDoor" || player.Object.Parent?.Name == "BurgerTruckDoor"
                );
    }
}
