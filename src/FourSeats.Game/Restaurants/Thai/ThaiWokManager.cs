namespace FourSeats.Game.Restaurants.Thai;

/// <summary>The wok range: a lit burner and a wok on every place that the player has, and a cover on the others.</summary>
public sealed class ThaiWokManager() : Stove(() => new ThaiWok());
