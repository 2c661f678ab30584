namespace FourSeats.Game.Restaurants.JejuCafe;

/// <summary>The pancake griddle: six pans in two columns, a lit ring under each place bought and a lid on the rest.</summary>
public sealed class JejuCafePanManager() : Stove(() => new JejuCafePan(), skin: "{op}");
