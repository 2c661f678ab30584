using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the ballpark concession stand, played with the pointer.</summary>
public sealed class BallparkTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_4012);

    TestGame Game => kitchen.Game;

    BaseballJuice Fountain => Game.World.Scene.All<BaseballJuice>().First();

    public void Dispose()
    {
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    static (float, bool) Sight(SceneObject jug) => (jug.Alpha, jug.Require<Collider>().Enabled);

    [Fact]
    public void AJugIsOutOfSightOnlyWhileItPoursAndStandsBackWithTheCup()
    {
        var jug = kitchen.Find("S_412015");

        kitchen.Carry(jug, Fountain.Object);
        Assert.False(Fountain.IsIdle);
        Assert.Equal((0f, false), Sight(jug));

        Game.RunUntil(() => kitchen.ProductOf(Fountain) is not null);
        Assert.Equal((1f, true), Sight(jug));
    }

    [Fact]
    public void AJugThatTheFountainRefusesStaysInSight()
    {
        var busy = Fountain;
        kitchen.Carry(kitchen.Find("S_412015"), busy.Object);
        var lemon = kitchen.Find("S_412017");
        Assert.False(busy.TakeDrop(lemon));
        Assert.Equal((1f, true), Sight(lemon));

        var idle = Game.World.Scene.All<BaseballJuice>().First(fountain => fountain.IsIdle);
        var ketchup = kitchen.Find("S_412005");
        Assert.False(idle.TakeDrop(ketchup));
        Assert.Equal((true, (1f, true)), (idle.IsIdle, Sight(ketchup)));
    }
}
