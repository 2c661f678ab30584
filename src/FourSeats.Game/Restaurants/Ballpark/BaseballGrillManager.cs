namespace FourSeats.Game.Restaurants.Ballpark;

/// <summary>The hot-dog roller grill. Each place not bought yet keeps its steel cover on.</summary>
public sealed class BaseballGrillManager()
    : Rack(RackDescription.Covered(() => new BaseballGrill(), "02_play"));
