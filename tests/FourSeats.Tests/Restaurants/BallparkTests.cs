/*
 * Plays the concession stand in its day and night areas, where the suffix in twin picks the
 * night's own object names. Each case opens a kitchen of its own, so nothing carries over between
 * them, and drops jugs on a fountain. Sight then tells whether a jug is there to be seen and
 * pressed, after a drop that is taken and after one that is refused.
 */
using FourSeats.Game.Restaurants.Ballpark;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the ballpark concession stand, by day and on the night game, played with the pointer.</summary>
[ParallelCases]
public sealed class BallparkTests
{
    static BaseballJuice FountainIn(OpenKitchen kitchen) =>
        kitchen.Game.World.Scene.All<BaseballJuice>().First();

    /// <summary>
    /// Alpha and collider are compared as a pair, so a jug that is invisible but still pressable,
    /// or visible but dead to the pointer, fails too.
    /// </summary>
    static (float, bool) Sight(SceneObject jug) => (jug.Alpha, jug.Require<Collider>().Enabled);

    [Theory]
    [InlineData(AreaItems.A_4012, "")]
    [InlineData(AreaItems.A_4012_CW, "_CW")]
    public void AJugIsOutOfSightOnlyWhileItPoursAndStandsBackWithTheCup(AreaItems area, string twin)
    {
        using var kitchen = new OpenKitchen(area);
        var fountain = FountainIn(kitchen);
        var jug = kitchen.Find($"S_412017{twin}");

        kitchen.Carry(jug, fountain.Object);
        Assert.False(fountain.IsIdle);
        Assert.Equal((0f, false), Sight(jug));
        Assert.EndsWith("_lemon", fountain.Object.GetInTree<ClipPlayer>()!.Skin);

        kitchen.Game.RunUntil(() => kitchen.ProductOf(fountain) is not null);
        // Read as soon as the cup is found, so a jug that came back later than its cup would fail
        // here.
        Assert.Equal((1f, true), Sight(jug));
        var cup = kitchen.ProductOf(fountain)!.Require<Bowl>();
        // Own turns the one goods id into the area's own, which lets both cases share this line.
        Assert.Equal(kitchen.Shop.Own(GoodsItems.G_412008), cup.m_CompleteGoods);
        kitchen.Game.AssertNothingMissing();
    }

    [Theory]
    [InlineData(AreaItems.A_4012, "")]
    [InlineData(AreaItems.A_4012_CW, "_CW")]
    public void AJugThatTheFountainRefusesStaysInSight(AreaItems area, string twin)
    {
        using var kitchen = new OpenKitchen(area);
        var busy = FountainIn(kitchen);
        kitchen.Carry(kitchen.Find($"S_412015{twin}"), busy.Object);
        var lemon = kitchen.Find($"S_412017{twin}");
        // Offered directly rather than carried, so that the fountain's answer itself can be
        // checked while the first jug still pours.
        Assert.False(busy.TakeDrop(lemon));
        Assert.Equal((1f, true), Sight(lemon));

        // Another fountain, still idle, so that the refusal can only come from the ketchup and not
        // from a pour under way.
        var idle = kitchen.Game.World.Scene.All<BaseballJuice>().First(fountain => fountain.IsIdle);
        var ketchup = kitchen.Find($"S_412005{twin}");
        Assert.False(idle.TakeDrop(ketchup));
        Assert.Equal((true, (1f, true)), (idle.IsIdle, Sight(ketchup)));
        kitchen.Game.AssertNothingMissing();
    }
}
