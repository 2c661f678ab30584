using FourSeats.Tests.Service;

namespace FourSeats.Tests.Stations;

/// <summary>The lists of places that a restaurant's layout states.</summary>
public sealed class PlacesTests : IDisposable
{
    readonly Diner diner = new();

    public void Dispose() => diner.Dispose();

    [Fact]
    public void ALaidOutListGivesItsSpotsOrOneArrangementForEachNumberOfPlaces()
    {
        using var game = diner.Open(new());
        var line = Places.Laid("Line");
        var growing = Places.Laid("Growing");

        Assert.Equal(
            [(new Vector3(1, 2, 3), 1f), (new Vector3(4, 5, 6), 0.5f)],
            line.For(2).Select(spot => (spot.Position, spot.Size))
        );
        Assert.Equal(new Vector3(4, 5, 6), line[7].Position);
        Assert.Equal([new Vector3(1, 1, 1)], growing.For(1).Select(spot => spot.Position));
        Assert.Equal(
            [new Vector3(2, 2, 2), new Vector3(3, 3, 3)],
            growing.For(2).Select(spot => spot.Position)
        );
        Assert.Equal(2, growing.Most);
        Assert.DoesNotContain(game.World.Misses.All, miss => miss.Contains(Places.TemplatePrefix));
        var misspelt = Assert.Throws<InvalidOperationException>(() => Places.Laid("Lnie")[0]);
        Assert.Contains("Places/Lnie", misspelt.Message);
    }
}
