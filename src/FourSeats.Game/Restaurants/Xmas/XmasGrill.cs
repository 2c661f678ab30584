namespace FourSeats.Game.Restaurants.Xmas;

/// <summary>One lobster's place on the grill: it goes on, glazes in one stretch and is done until taken or charred.</summary>
public sealed class XmasGrill() : FoodPlace(Description)
{
    static readonly FoodPlaceDescription Description = new()
    {
        Template = "{machine}_Place",
        Name = "{machine}_{index}",
        At = Places.Laid("Lobsters"),
        Food = "M_306001_Lobster",
        Skin = "{level}",
        Phases = Phase.CookedOnce("01_start", "02_play", "03_danger", SND.XMAS_START_1_SND),
        Burnt = Phase.Smoking("05_fail"),
        Tutorial = new() { MakeTime = 2, NeverBurns = true },
    };
}
