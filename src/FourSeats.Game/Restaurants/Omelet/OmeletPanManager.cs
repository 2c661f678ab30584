namespace FourSeats.Game.Restaurants.Omelet;

/// <summary>The diner's range: a flame and a pan on every place the player has bought, a cold ring on the others.</summary>
public sealed class OmeletPanManager() : Stove(() => new OmeletPan(), skin: "{op}");
