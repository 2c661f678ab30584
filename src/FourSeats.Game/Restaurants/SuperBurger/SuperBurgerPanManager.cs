namespace FourSeats.Game.Restaurants.SuperBurger;

/// <summary>The pan stove: six pans in two columns, a lit ring under each place bought and a steel lid on the rest.</summary>
public sealed class SuperBurgerPanManager() : Stove(() => new SuperBurgerPan(), skin: "{op}");
