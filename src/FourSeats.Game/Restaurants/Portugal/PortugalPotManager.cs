namespace FourSeats.Game.Restaurants.Portugal;

/// <summary>The tasca's gas stove: a lit ring and a copper pot on every burner that the player has, a grate on the others.</summary>
public sealed class PortugalPotManager() : Stove(() => new PortugalPot(), skin: "{op}");
