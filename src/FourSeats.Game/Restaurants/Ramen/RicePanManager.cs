namespace FourSeats.Game.Restaurants.Ramen;

/// <summary>The induction hob of the side dishes, with a pan on each of its places.</summary>
public sealed class RicePanManager() : Rack(Description)
{
    static readonly RackDescription Description = new()
    {
        Template = "RamenInduction",
        Clip = "{slots}_play_{slots}lv",
        LockedClip = "0_wait",
        Place = () => new RicePan(),
    };
}
