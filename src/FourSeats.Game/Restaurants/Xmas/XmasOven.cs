namespace FourSeats.Game.Restaurants.Xmas;

/// <summary>One turkey's place in the oven: it roasts in one stretch and is done until taken or burnt.</summary>
public sealed class XmasOven() : FoodPlace(Description)
{
    static readonly FoodPlaceDescription Description = new()
    {
        Template = "{machine}_Place",
        Name = "{machine}_{index}",
        At = Places.Laid("Turkeys"),
        Food = "M_306002_Turkey",
        Skin = "{level}",
        Phases = Phase.CookedOnce("01_start", "02_play", "03_danger", SND.XMAS_START_1_SND),
        Burnt = Phase.Smoking("05_fail"),
        Tutorial = new() { MakeTime = 2, NeverBurns = true },
    };
}
