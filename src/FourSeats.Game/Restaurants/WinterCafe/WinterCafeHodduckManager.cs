namespace FourSeats.Game.Restaurants.WinterCafe;

/// <summary>
/// The flat iron griddle of hotteok, with a place for each hotteok bought; a place not bought yet is a cold patch
/// under a steel lid.
/// </summary>
public sealed class WinterCafeHodduckManager()
    : Rack(RackDescription.Covered(() => new WinterCafeHodduckSlot(), "1_play"));
