namespace FourSeats.Game.Restaurants.Waffle;

/// <summary>
/// The waffle irons in two rows behind the counter, one for each that the player has bought; a padlocked iron
/// stands where the next ones will go.
/// </summary>
public sealed class WaffleIrons()
    : Rack(
        new()
        {
            Template = "",
            Name = nameof(WaffleIrons),
            Place = () => new WafflePan(),
            AtClosedPlaces = new("IronRest", Places.Laid("WaffleIrons")),
        }
    );
