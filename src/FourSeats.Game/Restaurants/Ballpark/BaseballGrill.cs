namespace FourSeats.Game.Restaurants.Ballpark;

/// <summary>One place on the hot-dog grill. A frank rolls on the bars for the make time, then waits browned until it chars.</summary>
public sealed class BaseballGrill() : FoodPlace(Description)
{
    static readonly FoodPlaceDescription Description = new()
    {
        Template = "{machine}_Place",
        Name = "{machine}_{index}",
        At = Places.Laid("Franks"),
        Food = "{machine}_Stuff",
        Skin = "{level}",
        Phases = Phase.CookedOnce("01_start", "02_play", "03_danger", kept: SND.BASEBALL_GRILL_SND),
        Burnt = Phase.Smoking("05_fail"),
        Tutorial = new() { MakeTime = 1.5f, NeverBurns = true },
    };
}
