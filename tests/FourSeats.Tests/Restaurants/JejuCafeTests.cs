/*
 * Opens the island cafe at its first stage, where three of its machines are still locked, and
 * checks that they stay so and that returned batter leaves nothing behind. Each test has its own
 * kitchen and ends by asserting that nothing was missing.
 */
using FourSeats.Game.Restaurants.JejuCafe;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the Jeju island cafe: its machines that stand locked before they open, and its batter jug.</summary>
[ParallelCases]
public sealed class JejuCafeTests
{
    [Theory]
    [InlineData(nameof(MachineItems.M_502002), BowlItems.B_502002)]
    [InlineData(nameof(MachineItems.M_502003), BowlItems.B_502003)]
    [InlineData(nameof(MachineItems.M_502004), BowlItems.B_502004)]
    public void AMachineNotOpenYetStandsOnceLockedAndFillsNothing(string machine, BowlItems plate)
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_5002);
        var station = kitchen.StandingOnce(machine);
        var look = station.Object.GetInTree<ClipPlayer>()!;
        Assert.Equal("0_lock", look.ClipName);

        // A click and a run of 10 give the machine both a reason and the time to start, so an
        // unchanged clip and no plates show that the lock holds.
        kitchen.Game.Click(station.Object);
        kitchen.Game.Run(10);

        Assert.Equal("0_lock", look.ClipName);
        Assert.DoesNotContain(kitchen.Shop.m_BowlList, bowl => bowl.m_ID == plate);
        kitchen.Game.AssertNothingMissing();
    }

    [Fact]
    public void BatterThatFliesBackToItsJugIsGone()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_5002);
        var jug = kitchen.Find("UI_S_502001");

        // Three rounds, each with time to fly back, would let copies that stay behind pile up.
        for (var press = 0; press < 3; press++)
        {
            kitchen.PressOn(jug);
            kitchen.LetGoAt(OpenKitchen.Nowhere);
            kitchen.Game.Run(1);
        }

        Assert.DoesNotContain(
            kitchen.Game.World.Scene.All<Stuff>(),
            stuff => stuff.Object.Name == nameof(StuffItems.S_502001)
        );
        kitchen.Game.AssertNothingMissing();
    }
}
