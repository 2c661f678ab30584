using FourSeats.Game.Restaurants.Dessert;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the bingsu cafe, played with the pointer.</summary>
[ParallelCases]
public sealed class DessertTests
{
    /// <summary>Ice that is let go of lies back on its place; ice that is used makes the place shave a new heap.</summary>
    [Fact]
    public void AnIcePlaceShavesAgainOnlyOnceItsIceIsUsed()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0020);
        var place = kitchen.Stations.OfType<IceMakerSlot>().First();
        var ice = Assert.Single(place.Portions);

        Assert.Equal("S_20002", kitchen.PressOn(ice).Name);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        kitchen.Game.Run(1);
        Assert.Equal((true, ice), (place.IsIdle, Assert.Single(place.Portions)));

        kitchen.Use(ice);
        Assert.False(place.IsIdle);
        kitchen.Game.RunUntil(() => place.Portions.Count == 1, limit: place.Setup.Data!.OperationTime + 2);
        kitchen.Game.AssertNothingMissing();
    }

    /// <summary>A press on the shaver itself, rather than on its ice, takes nothing and says so.</summary>
    [Fact]
    public void APressOnTheIceShaversCabinetIsRefused()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0020);
        var game = kitchen.Game;
        game.Press(kitchen.Find("Cabinet").Require<Collider>().Bounds.Center);
        Assert.Null(kitchen.Shop.m_SelectObj);
        game.Release();
        game.Step();
        Assert.Contains(
            game.World.Scene.All<ClipPlayer>(),
            clips => clips.Object.Name == "Refusal" && clips.IsActive && clips.ClipName == "no"
        );
    }

    /// <summary>
    /// Toast that is dropped where it fails is not lost to the toaster: the toaster hands it out again, and once it
    /// is used the toaster toasts the next slice.
    /// </summary>
    [Fact]
    public void AToastThatFailsInTheHandLeavesTheToasterUsable()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0020);
        var game = kitchen.Game;
        var toaster = kitchen.Stations.OfType<DessertToast>().First();
        kitchen.Start(toaster);
        game.RunUntil(() => toaster.OnOffer is not null, limit: 20);

        Assert.Equal("S_20013", kitchen.PressOn(toaster.Object).Name);
        Assert.Equal("06_danger_on_lv3", toaster.Object.Require<ClipPlayer>().ClipName);
        kitchen.Shop.DeleteSelectObj(DragResult.Fail);
        game.Release();
        game.Step();
        Assert.Equal(
            (false, "05_danger_lv3", StuffItems.S_20013),
            (toaster.m_bCatch, toaster.Object.Require<ClipPlayer>().ClipName, toaster.OnOffer?.ID)
        );

        kitchen.Use(kitchen.PressOn(toaster.Object));
        Assert.True(toaster.IsIdle);
        kitchen.Start(toaster);
        Assert.False(toaster.IsIdle);
        game.AssertNothingMissing();
    }

    /// <summary>Burnt toast is lifted out as waste, and the toaster shows its smoke no longer while it is in the hand.</summary>
    [Fact]
    public void BurntToastIsLiftedOutWithoutItsSmoke()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0020);
        var game = kitchen.Game;
        var toaster = kitchen.Stations.OfType<DessertToast>().First();
        kitchen.Start(toaster);
        game.RunUntil(() => toaster.IsBurnt && toaster.OnOffer is not null, limit: 40);
        Assert.Equal("08_fail_lv3", toaster.Object.Require<ClipPlayer>().ClipName);

        Assert.Equal("S_20014", kitchen.PressOn(toaster.Object).Name);
        Assert.Equal("09_fail_on_lv3", toaster.Object.Require<ClipPlayer>().ClipName);
        kitchen.Trash(kitchen.Shop.m_SelectObj!);
        Assert.True(toaster.IsIdle);
    }

    /// <summary>The fountain's first batch starts to melt a second after the stage is built, before it ever looks for room.</summary>
    [Fact]
    public void TheFountainStartsItsFirstBatchASecondAfterTheStageIsBuilt()
    {
        double? built = null;
        double? melting = null;
        using var kitchen = OpenKitchen.Prepared(
            AreaItems.A_0020,
            game =>
                game.Stepped += () =>
                {
                    if (game.World.Scene.All<FondueChocolate>().FirstOrDefault() is not { } fountain)
                        return;
                    built ??= game.World.Time;
                    if (fountain.m_CurMotion.Clip == "02_start_first")
                        melting ??= game.World.Time;
                }
        );
        kitchen.Game.RunUntil(() => melting is not null, limit: 3);
        Assert.Equal(1, melting!.Value - built!.Value, 0.05);
    }

    /// <summary>
    /// The fountain warms up with a run of its own, fills every cup of its row, and waits while they are full; a cup
    /// that is used, or that fails in the hand, frees its place, and the fountain melts a batch for it.
    /// </summary>
    [Theory]
    [InlineData(DragResult.Success)]
    [InlineData(DragResult.Fail)]
    public void TheFountainMeltsAgainForACupThatIsGoneHoweverItWent(DragResult result)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0020);
        var game = kitchen.Game;
        var fountain = kitchen.Stations.OfType<FondueChocolate>().Single();
        var places = kitchen.Shop.PlacesOf(TABLE_TYPE.FIFTH);
        Assert.EndsWith("_first", fountain.m_CurMotion.Clip);
        game.RunUntil(() => places.All(place => !place.Empty), limit: 20);
        game.Run(3);
        Assert.Equal("05_wait", fountain.m_CurMotion.Clip);

        kitchen.PressOn(fountain.Portions[0]);
        kitchen.Shop.DeleteSelectObj(result);
        game.Release();
        game.Step();
        Assert.Single(places, place => place.Empty);
        game.RunUntil(() => !fountain.IsIdle, limit: 1.5f);
        Assert.Equal("06_start", fountain.m_CurMotion.Clip);
        game.RunUntil(() => places.All(place => !place.Empty), limit: 20);
        game.AssertNothingMissing();
    }
}
