namespace FourSeats.Game.Restaurants.Turkish;

/// <summary>The charcoal grill of the ocakbaşı: two places in front, two behind and two at the back.</summary>
public sealed class TurkeyGrillManager()
    : Rack(RackDescription.Covered(() => new TurkeyGrillSlot(), "play_loop"));
