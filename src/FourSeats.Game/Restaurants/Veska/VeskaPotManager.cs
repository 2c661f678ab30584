namespace FourSeats.Game.Restaurants.Veska;

/// <summary>The rooftop's gas stove: a lit ring and a pot on every burner that the player has, a steel cap on the others.</summary>
public sealed class VeskaPotManager() : Stove(() => new VeskaPot(), skin: "{op}");
