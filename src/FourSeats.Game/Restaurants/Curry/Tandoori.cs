namespace FourSeats.Game.Restaurants.Curry;

/// <summary>
/// The clay oven: six places in three rows, of which the player has the first few; the rest stay sealed, each
/// lid's padlock swaying for as long as the mouth is not bought.
/// </summary>
public sealed class Tandoori()
    : Rack(
        new()
        {
            Template = "",
            Name = nameof(Tandoori),
            Place = () => new TandooriSlot(),
            AtClosedPlaces = new("{machine}_Lock", TandooriSlot.Mouths) { Clip = "0_lock", Loops = true },
        }
    );
