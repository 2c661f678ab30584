namespace FourSeats.Game.Restaurants.Korean;

/// <summary>Up to three charcoal braziers, each a little further back.</summary>
public class BrazierManager(RackDescription? variant = null) : Rack(variant ?? Description)
{
    protected static readonly RackDescription Description = new()
    {
        Template = "",
        Name = nameof(BrazierManager),
        Place = () => new Brazier(),
    };
}
