namespace FourSeats.Game.Restaurants;

/// <summary>Up to three charcoal braziers, each a little further back.</summary>
public sealed class BrazierManager()
    : Rack(
        new()
        {
            Template = "",
            Name = nameof(BrazierManager),
            Place = () => new Brazier(),
        }
    );
