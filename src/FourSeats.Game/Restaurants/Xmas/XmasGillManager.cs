namespace FourSeats.Game.Restaurants.Xmas;

/// <summary>
/// The lobster grill over glowing coals, which glow in every stage, though it takes nothing until lobster is on the
/// menu. Each slot level uncovers a pair of places.
/// </summary>
public sealed class XmasGillManager() : Rack(RackDescription.Covered(() => new XmasGrill(), "02_play"));
