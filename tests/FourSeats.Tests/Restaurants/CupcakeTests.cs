using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

public sealed class CupcakeTests
{
    [Fact]
    public void ACupGoesUnderTheFirstFreeUrnAndAPressWithNoneFreeChangesNothing()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3007);
        var urns = kitchen.Stations.OfType<CupcakeTea>().OrderBy(urn => urn.Setup.Index).ToList();
        var stack = kitchen.Find("UI_B_307003");

        List<string> busy = [];
        for (var press = 0; press <= urns.Count; press++)
        {
            kitchen.Game.Click(stack);
            busy.Add(string.Concat(urns.Select(urn => urn.IsIdle ? '.' : 'x')));
        }

        Assert.Equal(["x..", "xx.", "xxx", "xxx"], busy);
        Assert.All(urns, urn => Assert.Equal(BowlItems.B_307003, urn.Filling));
        Assert.DoesNotContain(kitchen.Shop.m_BowlList, plate => plate.m_ID == BowlItems.B_307003);
    }

    [Fact]
    public void ServingATeaLeavesTheMuffinPlaceUnderAMuffinTaken()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3007);
        var oven = kitchen.Stations.OfType<CupcakeMuffinOven>().Single();
        var urn = kitchen.Stations.OfType<CupcakeTea>().First();
        kitchen.Start(oven);
        kitchen.Game.RunUntil(() => oven.IsIdle);
        kitchen.Game.Click(kitchen.Find("UI_B_307004"));
        kitchen.Game.RunUntil(() => urn.Product is not null);
        var places = kitchen.Shop.PlacesOf(TABLE_TYPE.THIRD);
        var taken = places.Select(place => place.Empty).ToList();

        var cup = Assert.Single(kitchen.Shop.m_BowlList, plate => plate.m_ID == BowlItems.B_307004);
        kitchen.Use(cup.Object);

        Assert.Contains(false, taken);
        Assert.Equal(taken, places.Select(place => place.Empty));
        Assert.True(urn.IsIdle);
    }

    [Fact]
    public void MuffinsComeOutOnceTheOvenDoorHasOpenedNotWhenTheClockRunsOut()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3007);
        var oven = kitchen.Stations.OfType<CupcakeMuffinOven>().Single();
        foreach (var muffin in oven.Portions.ToList())
            kitchen.Use(muffin);

        kitchen.Start(oven);
        kitchen.Game.RunUntil(() =>
            oven.m_CurMotion.Clip?.StartsWith("03_complete", StringComparison.Ordinal) == true
        );
        Assert.Empty(oven.Portions);
        kitchen.Game.RunUntil(() => oven.IsIdle);

        Assert.Equal(oven.Setup.Data?.SlotCount, oven.Portions.Count);
    }
}
