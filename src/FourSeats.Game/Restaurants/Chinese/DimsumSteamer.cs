namespace FourSeats.Game.Restaurants.Chinese;

/// <summary>
/// The bamboo steamer: always five baskets, of which the player has the first few. It stands closed, with every
/// basket covered, in a stage that does not serve dim sum.
/// </summary>
public class DimsumSteamer(RackDescription description) : Rack(description)
{
    public DimsumSteamer()
        : this(Description) { }

    public const int Baskets = 5;

    protected static readonly RackDescription Description = new()
    {
        Template = "DimsumSteamer",
        Skin = "{op}",
        Clip = "1_play",
        LockedClip = "0_wait",
        Place = () => new DimsumSlot(),
        AtClosedPlaces = new("DimsumSlot_Cover", Places.Laid("BasketCovers")),
    };
}
