namespace FourSeats.Game.Restaurants.Chicken;

/// <summary>The sausage grill. It always stands on the counter; each slot level lifts the lid off one more place.</summary>
public sealed class ChickenGrillManager()
    : Rack(RackDescription.Covered(() => new ChickenGrill(), "02_play"));
