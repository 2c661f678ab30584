namespace FourSeats.Game.Restaurants.Pasta;

/// <summary>Six burners: a flame and a pan on each that the player has, and a cover on the rest.</summary>
public sealed class GasStove() : Rack(Description)
{
    static readonly RackDescription Description = new()
    {
        Template = "",
        Name = nameof(GasStove),
        Place = () => new PastaPan(),
        AtOpenPlaces = new("StoveFire", Places.Laid("Burners")),
        // The first burner is never covered.
        AtClosedPlaces = new("StoveCover_{index}", Places.Laid("Covers")),
    };
}
