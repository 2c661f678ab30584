namespace FourSeats.Game.Restaurants.Curry;

/// <summary>The clay oven: six places in three rows, of which the player has the first few; the rest stay sealed.</summary>
public sealed class Tandoori()
    : Rack(
        new()
        {
            Template = "",
            Name = nameof(Tandoori),
            Place = () => new TandooriSlot(),
            AtClosedPlaces = new("{machine}_Lock", TandooriSlot.Mouths),
        }
    );
