namespace FourSeats.Game.Restaurants.Morocco;

/// <summary>The pan stove: six pans in two columns, a lit burner under each place bought and a brass lid on the rest.</summary>
public sealed class MoroccoPanManager() : Stove(() => new MoroccoPan());
