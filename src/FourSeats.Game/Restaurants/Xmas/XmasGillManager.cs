namespace FourSeats.Game.Restaurants.Xmas;

/// <summary>The lobster grill over glowing coals, cold and locked until lobster is on the menu. Each slot level uncovers a pair of places.</summary>
public sealed class XmasGillManager()
    : Rack(RackDescription.Covered(() => new XmasGrill(), "02_play") with { LockedClip = "00_lock" });
