namespace FourSeats.Game.Restaurants.Sichuan;

/// <summary>The wok range: a lit fire and a wok on every place that the player has, and a cover on the others.</summary>
public sealed class SichuanWokManager() : Stove(() => new SichuanWok());
