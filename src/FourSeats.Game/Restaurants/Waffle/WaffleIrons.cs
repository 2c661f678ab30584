namespace FourSeats.Game.Restaurants;

/// <summary>The waffle irons in two rows behind the counter, one for each that the player has bought.</summary>
public sealed class WaffleIrons()
    : Rack(
        new()
        {
            Template = "",
            Name = nameof(WaffleIrons),
            Place = () => new WafflePan(),
        }
    );
