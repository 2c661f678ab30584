using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the burger truck.</summary>
public sealed class BurgerTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_0012);

    TestGame Game => kitchen.Game;

    public void Dispose()
    {
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    [Fact]
    public void SyrupOnAFountainPoursACupOfItsOwnAndTheNextWaitsUntilThatIsTaken()
    {
        var fountain = kitchen.Stations.OfType<BurgerCola>().First();
        kitchen.Carry(Syrup(), fountain.Object);
        Assert.False(fountain.IsIdle);

        Game.RunUntil(() => fountain.Portions.Count == 1);
        var cup = fountain.Portions[0];
        Assert.Equal(GoodsItems.G_12003, cup.Require<Bowl>().m_CompleteGoods);
        Assert.False(fountain.Wants(Syrup()));

        kitchen.Use(cup);
        Assert.True(fountain.IsIdle && fountain.Wants(Syrup()));

        SceneObject Syrup()
        {
            var info = Game.Game.InputSutff(StuffItems.S_12018);
            return kitchen.Shop.MakeStuff(info).InitStuffWithSkel(info, info.ID.Name()).Object;
        }
    }

    [Fact]
    public void TheShutterRollsUpOnceThreeSecondsAfterTheTruckIsBuilt()
    {
        Game.Run(3);
        var shutter = Assert.Single(
            Game.World.Scene.All<ClipPlayer>(),
            player =>
                player.Object.Name == "BurgerTruckDoor" || player.Object.Parent?.Name == "BurgerTruckDoor"
        );
        Assert.Equal(("open", false), (shutter.ClipName, shutter.IsLooping));
    }
}
