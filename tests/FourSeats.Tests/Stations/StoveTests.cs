/*
 * Checks how a stove and its pans share a row of three places of which the player has two. The
 * tests open a kitchen through Hob with a factory for the stove or the bare pan, find the pans
 * among the stations, then use, place or replace them. PanStove has its pans from the start or,
 * given a table type, leaves them to PlaceNew. The last class builds one pan by hand and follows
 * its meat until it is a dish.
 */
using FourSeats.Tests.Service;

namespace FourSeats.Tests.Stations;

/// <summary>A stove of pans: its covers and flames, and pans that stand there from the start or are set on demand.</summary>
public sealed class StoveTests
{
    /// <summary>
    /// With no table type the pans are there without a call to PlaceNew, and a use resets the same
    /// object instead of destroying it.
    /// </summary>
    [Fact]
    public void AStoveOfTwoPlacesOfThreeHasTwoPansTwoFlamesAndOneCoverAndAUsedPanIsAtOnceFreshInItsPlace()
    {
        using var hob = new Hob();
        using var kitchen = hob.Open(pans: new(Hob.Pans, () => new PanStove()));
        var stove = kitchen.Find("M_403001");
        var pans = kitchen.Stations.OfType<StovePan>().OrderBy(pan => pan.Setup.Index).ToList();

        Assert.Equal(["M_403001_0", "M_403001_1"], pans.Select(pan => pan.Name));
        Assert.Equal(new Vector3(0, 300, -130), pans[1].Object.Position);
        Assert.Equal(0.9f, pans[1].Object.LocalScale.X);
        // Covers and flames are opposites, one child for each place: with two places owned, 0 and
        // 1 burn and 2 is covered.
        Assert.Equal([false, false, true], Shown("Cover"));
        Assert.Equal([true, true, false], Shown("Flame"));

        kitchen.Start(pans[1]);
        kitchen.Game.RunUntil(() => pans[1].IsInDanger);
        kitchen.Use(pans[1].Object);

        Assert.True(pans[1].IsIdle);
        Assert.Equal(new Vector3(0, 300, -130), pans[1].Object.Position);
        Assert.Equal("pan_1", pans[1].Object.Require<ClipPlayer>().Skin);

        bool[] Shown(string node) => [.. stove.Find(node)!.Children.Select(part => part.Active)];
    }

    [Fact]
    public void PansSetOnDemandTakeTheFreePlacesThatThePlayerHasAndAUsedOneFreesItsPlace()
    {
        using var hob = new Hob();
        using var kitchen = hob.Open(
            row: new(TABLE_TYPE.SECOND, [(-300, -250, -100), (-200, -250, -100), (-100, -250, -100)]),
            pans: new(Hob.Pans, () => new PanStove(TABLE_TYPE.SECOND))
        );
        var stove = kitchen.Find("M_403001").Require<Rack>();
        Assert.Empty(kitchen.Stations.OfType<StovePan>());
        Assert.Equal(
            [false, false, true],
            stove.Object.Find("Cover")!.Children.Select(cover => cover.Active)
        );

        // The limit is the places owned, not the row's free ones: the third call returns false
        // though place 2 is still empty. The calls run as the assertion walks the sequence, so the
        // pans are listed after it.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => stove.PlaceNew()));
        var pans = kitchen.Stations.OfType<StovePan>().ToList();
        Assert.Equal(["M_403001_0", "M_403001_1"], pans.Select(pan => pan.Name));
        Assert.True(kitchen.Shop.PlacesOf(TABLE_TYPE.SECOND)[2].Empty);

        // A used pan is destroyed here and frees index 0; the next PlaceNew fills that gap, so the
        // names are again _0 and _1, not _2.
        kitchen.Use(pans[0].Object);
        kitchen.Game.Step();
        Assert.True(pans[0].IsDestroyed);
        Assert.True(kitchen.Shop.PlacesOf(TABLE_TYPE.SECOND)[0].Empty);
        Assert.True(stove.PlaceNew());
        Assert.Equal(
            ["M_403001_0", "M_403001_1"],
            kitchen.Stations.OfType<StovePan>().Select(pan => pan.Name).Order()
        );
    }

    [Fact]
    public void APanSetOnDemandThatTurnsIntoSomethingElseLeavesItsPlaceTakenAndTheStoveKnowsWhenItIsFull()
    {
        using var hob = new Hob();
        using var kitchen = hob.Open(
            row: new(TABLE_TYPE.SECOND, [(-300, -250, -100), (-200, -250, -100), (-100, -250, -100)]),
            pans: new(Hob.Pans, () => new PanStove(TABLE_TYPE.SECOND))
        );
        var stove = kitchen.Find("M_403001").Require<Rack>();
        Assert.Equal((true, 2), (stove.HasRoomForNew, stove.Room));

        stove.PlaceNew();
        stove.PlaceNew();
        Assert.False(stove.HasRoomForNew);
        var pan = kitchen.Stations.OfType<StovePan>().First();
        // Replace destroys the pan as a use does, but leaves its place taken, so the stove must go
        // on reporting no room.
        stove.Replace(pan);
        kitchen.Game.Step();

        Assert.True(pan.IsDestroyed);
        Assert.False(kitchen.Shop.PlacesOf(TABLE_TYPE.SECOND)[pan.Setup.Index].Empty);
        Assert.False(stove.HasRoomForNew);
    }

    [Fact]
    public void AMachineThatBuildsAllStandsAtEachOfItsPlacesAndThoseBeyondItsSlotsAreLocked()
    {
        using var hob = new Hob();
        // BuildsAll makes a pan for each of the three places instead of the two owned; the third
        // is closed and shows its Locked clip.
        using var kitchen = hob.Open(pans: new(Hob.Pans, () => new StovePan()) { BuildsAll = true });
        var pans = kitchen.Stations.OfType<StovePan>().OrderBy(pan => pan.Setup.Index).ToList();

        Assert.Equal(
            [(true, "0_wait"), (true, "0_wait"), (false, "locked")],
            pans.Select(pan => (pan.IsOpen, pan.m_CurMotion.Clip))
        );
        Assert.Equal([-100f, 0, 100], pans.Select(pan => pan.Object.Position.X));
    }

    sealed class PanStove(TABLE_TYPE? setsOnDemand = null)
        : Stove(() => new StovePan(), setsOnDemand: setsOnDemand);

    /// <summary>
    /// Keeps the stove's own pan description but for the skin and clips that the assertions read;
    /// at operation level 1, pan_{op} gives pan_1.
    /// </summary>
    sealed class StovePan()
        : Vessel(
            Stove.Pan with
            {
                Skin = "pan_{op}",
                Idle = Phase.Still("0_wait"),
                Locked = Phase.Still("locked"),
                Phases = [Phase.ForMakeTime("2_play"), Phase.UntilBurnt("3_danger")],
            }
        );
}

/// <summary>A pan that a guest takes whole, as the dish that its food is by itself.</summary>
public sealed class ServedVesselTests
{
    [Fact]
    public void APanIsADishByItselfOnlyWhileItsFoodIsDoneAndNoPlateTakesIt()
    {
        using var diner = new Diner();
        using var game = diner.Open(new());
        var shop = (Restaurant)GameManager.Instance;
        var pan = new SteakPan();
        pan.Build(
            new MachineSetup(MachineItems.M_4001, Restaurant.GetMachineInfo(MachineItems.M_4001), Open: true)
            {
                Object = new SceneObject("Pan"),
            }
        );
        var info = Diner.Info(Diner.RawPatty);
        var raw = shop.MakeStuff(info).InitStuffWithSkel(info, Diner.RawPatty.Name()).Object;
        Assert.True(pan.TakeDrop(raw));
        Assert.Equal((GoodsItems.None, 0), (pan.m_CompleteGoods, pan.Price));

        // Danger begins once the make time is over and the food can burn. Only then does the pan
        // report the steak and its price, where it gave None and 0 while frying.
        game.RunUntil(() => pan.IsInDanger);

        Assert.Equal(Diner.Steak, pan.m_CompleteGoods);
        Assert.Equal(shop.m_Info.GetInfo(Diner.Steak)?.Price, pan.Price);
        Assert.False(pan.IsCollision(Diner.Lay().Object));
    }

    sealed class SteakPan()
        : ServedVessel(
            new VesselDescription
            {
                Template = "",
                Phases = [Phase.ForMakeTime("2_fry"), Phase.UntilBurnt("3_done")],
            }
        );
}
