namespace FourSeats.Game.Restaurants.FoodTruck;

/// <summary>
/// A tray of takoyaki balls, turned once with the picks; the batter going on counts toward the make time. Once an anti-burn charm has saved a tray on a place, it saves
/// every later tray on that place for the rest of the stage.
/// </summary>
public sealed class TakoyakiSlot() : FoodPlace(Description)
{
    static readonly FoodPlaceDescription Description = TruckGriddle.Place(
        "Takoyaki",
        "{machine}_{number}_Stuff",
        SND.JAPAN_STREET_GETIN_2_80_SND,
        SND.JAPAN_STREET_START_2_SND,
        startIsCounted: true
    ) with
    {
        KeepsAntiBurnMark = true,
    };
}
