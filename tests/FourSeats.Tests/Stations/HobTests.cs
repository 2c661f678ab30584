namespace FourSeats.Tests.Stations;

/// <summary>Pans on a row of burners: what stands at each place, and a pan's clock.</summary>
public sealed class HobTests
{
    [Fact]
    public void EachPanReachesTheBurnerOfItsOwnPlaceAndSpareBurnersStayOut()
    {
        using var hob = new Hob();
        using var kitchen = hob.Open();
        var pans = kitchen.Stations.OfType<Hob.Pan>().OrderBy(pan => pan.Setup.Index).ToList();
        Assert.Equal(2, pans.Count);
        Assert.Equal(
            ["off", "off", "", ""],
            Enumerable.Range(0, 4).Select(place => Hob.FlameOf(kitchen, place))
        );

        kitchen.Start(pans[1]);
        Assert.Equal(
            ["off", "on", "", ""],
            Enumerable.Range(0, 4).Select(place => Hob.FlameOf(kitchen, place))
        );

        kitchen.Game.RunUntil(() => pans[1].IsInDanger);
        kitchen.Use(pans[1].Object);
        Assert.Equal("off", Hob.FlameOf(kitchen, 1));
    }
}
