namespace FourSeats.Game.Restaurants.ColdNoodle;

/// <summary>The noodle boiler: a steel tank of rolling water with a basket in each well that the player has
/// and a steel lid on each of the others.</summary>
public sealed class ColdNoodleManager()
    : Rack(
        new RackDescription
        {
            Template = "{machine}_Prefab",
            Skin = "{op}",
            AtClosedPlaces = new("WellLid", Places.Laid("WellLids")),
            Place = () => new ColdNoodleSlot(),
        }
    );
