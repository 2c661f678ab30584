namespace FourSeats.Game.Restaurants.FoodTruck;

/// <summary>A round of okonomiyaki on the griddle, turned once with the spatulas.</summary>
public sealed class OkonomoyakiSlot()
    : FoodPlace(
        TruckGriddle.Place(
            "Okonomiyaki",
            "{machine}_Stuff",
            SND.JAPAN_STREET_GETIN_1_100_SND,
            SND.JAPAN_STREET_START_1_SND
        )
    );
