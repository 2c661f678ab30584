namespace FourSeats.Game.Restaurants.Bulgogi;

/// <summary>The pot stove: a lit burner and a brass pot on every place that the player has, a lid on the others.</summary>
public sealed class BulgogiPotManager() : Stove(() => new BulgogiPot(), skin: "{op}");
