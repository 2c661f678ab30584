namespace FourSeats.Game.Restaurants.Swiss;

/// <summary>
/// The bain-maries in two rows on the stove, one for each that the player has bought; a lidded, padlocked pot stands
/// where the next ones will go.
/// </summary>
public sealed class WaterBaths()
    : Rack(
        new()
        {
            Template = "",
            Name = nameof(WaterBaths),
            Place = () => new WaterBath(),
            AtClosedPlaces = new("BathRest", Places.Laid("WaterBaths")),
        }
    );
