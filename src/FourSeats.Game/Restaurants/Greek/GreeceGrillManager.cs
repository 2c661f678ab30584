namespace FourSeats.Game.Restaurants.Greek;

/// <summary>The charcoal grill. Each slot level uncovers a row of two places.</summary>
public sealed class GreeceGrillManager()
    : Rack(RackDescription.Covered(() => new GreeceGrillSlot(), "1_play"));
