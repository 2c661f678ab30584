namespace FourSeats.Game.Restaurants.Chicken;

/// <summary>One place on the sausage grill. A sausage sizzles for the whole make time, then waits until it burns.</summary>
public sealed class ChickenGrill() : FoodPlace(Description)
{
    static readonly FoodPlaceDescription Description = new()
    {
        Template = "{machine}_Place",
        Name = "{machine}_{index}",
        At = Places.Laid("Grill"),
        Food = "{machine}_Stuff",
        Skin = "{level}",
        Phases = Phase.CookedOnce("01_start", "02_play", "03_danger", kept: SND.CHICKEN_GRILL_SND),
        Burnt = Phase.Smoking("05_fail"),
        Tutorial = new() { MakeTime = 2, NeverBurns = true },
    };
}
