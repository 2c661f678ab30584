namespace FourSeats.Game.Restaurants.Burger;

/// <summary>The flat griddle of the truck. Each slot level uncovers a row of two places.</summary>
public sealed class BurgerGrill() : Rack(RackDescription.Covered(() => new BurgerGrillSlot(), "grill_wait"));
