namespace FourSeats.Game.Restaurants;

/// <summary>The charcoal grill. Each slot level uncovers a row of two places.</summary>
public class GreeceGrillManager(RackDescription? variant = null) : Rack(variant ?? Description)
{
    protected static readonly RackDescription Description = new()
    {
        Template = "{machine}_Prefab",
        At = [(329.8, -203, -130)],
        Skin = "{op}",
        Clip = "1_play",
        Covers = "Cover_{number}",
        Place = () => new GreeceGrillSlot(),
    };
}
