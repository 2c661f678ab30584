namespace FourSeats.Game.Restaurants.Steak;

/// <summary>The charcoal grill, with a place for each steak.</summary>
public class Grill(RackDescription? variant = null) : Rack(variant ?? Description)
{
    protected static readonly RackDescription Description = new()
    {
        Template = "Grill",
        Clip = "wait",
        Place = () => new GrillSlot(),
    };
}
