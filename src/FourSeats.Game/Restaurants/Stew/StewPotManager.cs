namespace FourSeats.Game.Restaurants.Stew;

/// <summary>The range: a stew pot on every place that the player has, and an iron cover on the rest.</summary>
public sealed class StewPotManager() : Stove(() => new StewPot(), skin: "{op}");
