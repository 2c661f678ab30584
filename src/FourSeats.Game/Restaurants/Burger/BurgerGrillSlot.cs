namespace FourSeats.Game.Restaurants.Burger;

/// <summary>One place on the griddle. A patty goes on, is turned once half way, and is done brown on both sides.</summary>
public sealed class BurgerGrillSlot() : FoodPlace(Description)
{
    const string Steam = "GrillWhiteSteam";

    static readonly FoodPlaceDescription Description = new()
    {
        Template = "{machine}_Place",
        Name = "{machine}_{index}",
        At = Places.Laid("Patties"),
        Food = "Machine_12001_Beef",
        Skin = "{price}",
        PriceOf = StuffItems.S_12001,
        Phases = Steaming(
            Phase.TurnedOnce(
                "1_start",
                "2_play_1nd",
                "2_play_1nd_turn",
                "2_play_2nd",
                "3_danger",
                SND.BURGER_BURNING_SND
            )
        ),
        Burnt = [Phase.Loop("5_fail").Yielding().Showing("NewGrillBlackSteam", y: 10, size: 0.7f)],
        // A patty left during the lesson would burn while the player reads, and the lesson wait for it for ever.
        Tutorial = new() { NeverBurns = true },
    };

    /// <summary>It steams from the moment it goes on, and makes a hiss as it lands.</summary>
    static Phase[] Steaming(Phase[] cycle) =>
        [
            cycle[0].Playing(SND.BURGER_GETIN_SND).Showing(Steam, y: 10),
            .. cycle[1..].Select(phase => phase.Showing(Steam, y: 10)),
        ];
}
