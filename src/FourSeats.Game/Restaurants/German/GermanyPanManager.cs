namespace FourSeats.Game.Restaurants;

/// <summary>The range of gas rings, a pan on each that the player has.</summary>
public sealed class GermanyPanManager() : Stove(() => new GermanyPan(), skin: "range_{op}");
