namespace FourSeats.Game.Restaurants.Barbecue;

/// <summary>The table grill: a place for each slot, and a shut grate on every place that the player has not bought.</summary>
public sealed class BarbecueManager()
    : Rack(
        new()
        {
            Template = "",
            Name = nameof(BarbecueManager),
            Place = () => new BarbecueSlot(),
            AtClosedPlaces = new("Lock_{number}", Places.Laid("Grill")),
        }
    );
