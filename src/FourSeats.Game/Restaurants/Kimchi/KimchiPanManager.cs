namespace FourSeats.Game.Restaurants.Kimchi;

/// <summary>A gas stove of the yard: a lit ring and a pan on every place that the player has, a cold grate on the others.</summary>
/// <param name="stove">Which of the two stoves it is, "A" or "B".</param>
public sealed class KimchiPanManager(string stove) : Stove(() => new KimchiPan(stove));
