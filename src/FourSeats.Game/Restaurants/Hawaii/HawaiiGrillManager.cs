namespace FourSeats.Game.Restaurants.Hawaii;

/// <summary>The huli-huli grill under its lava-rock hood. Each slot level lifts the lid off a row of two places.</summary>
public sealed class HawaiiGrillManager()
    : Rack(RackDescription.Covered(() => new HawaiiGrillSlot(), "1_play"));
