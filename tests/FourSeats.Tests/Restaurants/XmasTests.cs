/*
 * Plays through the market hall A_3006 in an open kitchen and checks the stations' clips and their
 * answers to presses and drags. Each test opens its own kitchen, one at the first stage, and
 * disposes of it at the end. The tests act as a player would, by pressing, dragging and letting
 * go, then run the game on and read clip names, station states and the things in the scene.
 */
using FourSeats.Game.Restaurants.Xmas;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the market cabin: its oven's glow, its closed makers, the dough sign and the drinks kettles.</summary>
[ParallelCases]
public sealed class XmasTests
{
    [Fact]
    public void InTheFirstStageTheOvenGlowsOnceTheClosedGrillGlowsOnAndTheClosedMakersTakeNoPress()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_3006);
        var oven = kitchen.Stations.OfType<XmasOven>().First().Object.Parent!.GetInTree<ClipPlayer>()!;
        Assert.Equal(("02_play", false), (oven.ClipName, oven.IsLooping));
        kitchen.Game.Run(3);
        // After 3 s the clip still has its name but no longer plays, so the oven holds its last
        // picture instead of looping.
        Assert.Equal(("02_play", false), (oven.ClipName, oven.IsPlaying));
        var grill = kitchen.Game.World.Scene.All<XmasGillManager>().Single();
        Assert.False(grill.IsOpen);
        Assert.Equal("02_play", grill.Object.GetInTree<ClipPlayer>()!.ClipName);

        foreach (
            var maker in new Station[]
            {
                kitchen.Stations.OfType<XmasCookies>().Single(),
                kitchen.Stations.OfType<XmasMeringue>().Single(),
            }
        )
        {
            Assert.False(maker.IsOpen);
            kitchen.Game.Press(maker.Object.Require<Collider>().Bounds.Center);
            // The press is let go over nothing, so no drop can start the maker; the 3 s that
            // follow would show a delayed start.
            kitchen.LetGoAt(OpenKitchen.Nowhere);
            kitchen.Game.Run(3);
            Assert.False(maker.IsBusy);
        }
    }

    [Fact]
    public void AKettleHeatsTheDroppedDrinkIntoAMugLetsTheJugGoBackAndTakesNoMoreUntilTheMugIsServed()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3006);
        var kettle = kitchen.Stations.OfType<XmasDrink>().First();
        var jug = kitchen
            .Game.World.Scene.All<XmasSkelUI>()
            .First(source => source.Object.Name == "UI_S_306019");

        kitchen.Drag("UI_S_306019", kettle.Object);
        Assert.True(kettle.IsBusy);
        // Nothing may stay in the hand once the kettle has taken the drink.
        Assert.Null(kitchen.Shop.m_SelectObj);
        Assert.Equal("01_wait", jug.Object.GetInTree<ClipPlayer>()!.ClipName);

        kitchen.Game.RunUntil(() =>
            kitchen.Game.World.Scene.All<Bowl>().Any(plate => plate.m_ID == BowlItems.B_306002)
        );
        var mug = Assert.Single(
            kitchen.Game.World.Scene.All<Bowl>(),
            plate => plate.m_ID == BowlItems.B_306002
        );
        // The finished kettle is no longer busy, yet it refuses a second drink while its mug
        // stands there.
        kitchen.Drag("UI_S_306021", kettle.Object);
        Assert.False(kettle.IsBusy);
        Assert.Single(kitchen.Game.World.Scene.All<Bowl>(), plate => plate.m_ID == BowlItems.B_306002);

        kitchen.Use(mug.Object);
        // Serving the mug is what frees the kettle, so the same drag that failed above now
        // succeeds.
        kitchen.Game.RunUntil(() => kettle.IsIdle);
        kitchen.Drag("UI_S_306021", kettle.Object);
        Assert.True(kettle.IsBusy);
    }

    [Fact]
    public void TheDoughSignOnlyShowsTheDoughsLevelAndHandsOutNothing()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3006);
        // Counted before the press, so that a portion handed out by the sign would show as a
        // difference.
        var things = kitchen.Game.World.Scene.All<Stuff>().Count();
        var sign = kitchen.Find("UI_S_306011");
        kitchen.Game.Press(new(sign.Position.X, sign.Position.Y));
        Assert.Null(kitchen.Shop.m_SelectObj);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal(things, kitchen.Game.World.Scene.All<Stuff>().Count());
    }
}
