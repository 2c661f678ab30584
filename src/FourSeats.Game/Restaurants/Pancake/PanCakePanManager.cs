namespace FourSeats.Game.Restaurants.Pancake;

/// <summary>The griddle stove: a lit ring and a pan on every burner that the player has, and a lid on the others.</summary>
public class PanCakePanManager(RackDescription? variant = null) : Rack(variant ?? Description)
{
    protected static readonly RackDescription Description = new()
    {
        Template = "",
        Name = nameof(PanCakePanManager),
        Place = () => new PanCakePan(),
        AtOpenPlaces = new("CakeRangeFire", Places.Laid("Burners")),
        AtClosedPlaces = new("Corver_{index}", Places.Laid("Burners")),
    };
}
