/*
 * Puts restaurants through an Ordeal of seeded rough play, where null means that nothing went
 * wrong, and tries the Sweeper and the Hand by themselves on kitchens brought into awkward states.
 * Sweep reports damage by throwing StormDamage, so a test that ends with a bare call to it passes
 * when the call returns.
 */
using FourSeats.Desktop;
using FourSeats.Game.Restaurants.Bagel;
using FourSeats.Tools;

namespace FourSeats.Tests.Tools;

[ParallelCases]
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(AreaItems.A_0004, 1)]
    [InlineData(AreaItems.A_0003, 1)]
    [InlineData(AreaItems.A_0017, 8)]
    [InlineData(AreaItems.A_5009, 8)]
    public void TheGameCanBePlayedOnAfterAStorm(AreaItems area, int stage)
    {
        using var ordeal = new Ordeal(area, seed: 1, stage);

        Assert.Null(ordeal.Undergo());
    }

    [Fact]
    public void SeedsPastTheLargestAreRefusedInOneLine()
    {
        // 2147483647 is the largest int, so the second of the two seeds would overflow.
        string[] args = ["--restaurant", "sushi", "--monkey", "--seed", "2147483647", "--seeds", "2"];

        var refusal = Assert.Throws<LaunchException>(() => CommandLine.Invoke(PlayCommand.Create(), args));

        Assert.Contains("2147483647", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Theory]
    [InlineData(AreaItems.A_0007)]
    [InlineData(AreaItems.A_0023)]
    [InlineData(AreaItems.A_0024)]
    public void AFullStoreIsAKitchenAtRest(AreaItems area)
    {
        using var kitchen = new Stations.OpenKitchen(area);

        new Sweeper(kitchen.Game).Sweep();
    }

    [Fact]
    public void APanThatWaitsOnTheStoveForItsFoodHoldsItsPlace()
    {
        using var kitchen = new Stations.OpenKitchen(AreaItems.A_3009);
        kitchen.Game.Click("UI_B_309002");
        // Confirms that the click really set one empty pan down. Without it the sweep could pass
        // with no pan holding a place.
        Assert.Single(kitchen.Stations.OfType<Vessel>(), pan => pan.IsIdle);

        new Sweeper(kitchen.Game).Sweep();
    }

    /// <summary>The board over the bagel deli's trash takes a toasted bagel back on its way in, and the trash asks only once.</summary>
    [Fact]
    public void TheHandComesBackToATargetThatANeighbourTookTheDropFrom()
    {
        using var kitchen = new Stations.OpenKitchen(AreaItems.A_5009);
        var oven = kitchen.Stations.OfType<MachineBagelOvenSlot>().First();
        kitchen.Start(oven);
        kitchen.Game.RunUntil(() => oven.IsInDanger);
        kitchen.Game.Click(oven.Object);
        kitchen.Game.RunUntil(() => oven.Portions.Count > 0);

        var mishap = new Hand(kitchen.Game, PlayOptions.FastestPace).Make(
            new Kitchen().Discard(oven.Portions[0])
        );

        Assert.Null(mishap);
        kitchen.Game.Run(0.5f);
        Assert.Empty(oven.Portions);
    }

    [Fact]
    public void APlaceThatIsNeverFreedIsFound()
    {
        using var kitchen = new Stations.OpenKitchen(AreaItems.A_0003);
        // Asking for an empty place also takes it, and nothing here gives it back, so the sweep
        // finds one place too many in use.
        kitchen.Shop.GetEmptyTableIndex(TABLE_TYPE.FIRST);

        var damage = Assert.Throws<StormDamage>(new Sweeper(kitchen.Game).Sweep);

        Assert.Contains("more places are taken", damage.Message);
    }
}
