namespace FourSeats.Game.Restaurants.FoodTruck;

/// <summary>
/// A place on one of the truck's griddles: batter goes on, one side sets, it is turned, the other side browns, and it
/// waits steaming until it is taken or burns.
/// </summary>
public static class TruckGriddle
{
    public static FoodPlaceDescription Place(string places, string food, SND goesOn, SND sizzle) =>
        new()
        {
            Template = "{machine}_Place",
            Name = "{machine}_{index}",
            At = Places.Laid(places),
            Food = food,
            Skin = "{price}",
            Phases = Steaming(
                Phase.TurnedOnce("1_start", "2_play_1nd", "3_action", "4_play_2nd", "5_danger", sizzle),
                goesOn
            ),
            Burnt = [Phase.Loop("7_fail").Yielding().Showing("NewBlackSteam", y: 10, size: 0.7f)],
            Tutorial = new() { NeverBurns = true },
        };

    static Phase[] Steaming(Phase[] cycle, SND goesOn) =>
        [cycle[0].Playing(goesOn), .. cycle[1..^1], cycle[^1].Showing("WhiteSteam", y: 10, size: 0.7f)];
}
