namespace FourSeats.Game.Restaurants.FoodTruck;

/// <summary>A skewer on the coals: it sears, glazes as it grills, and chars if it is left there; it sizzles from the grilling on until it is taken.</summary>
public sealed class FoodTruckBrazierSlot() : FoodPlace(Description)
{
    static readonly FoodPlaceDescription Description = new()
    {
        Template = "{machine}_Place",
        Name = "{machine}_{index}",
        At = Places.Laid("Skewers"),
        Food = "{machine}_Stuff",
        Skin = "{input}_{level}",
        Phases =
        [
            Phase.UntilClipEnds("1_start").Playing(SND.JAPAN_STREET_GETIN_3_60_SND),
            Phase.ForMakeTime("2_play").Keeping(SND.JAPAN_STREET_START_3_SND),
            Phase.UntilBurnt("3_danger").Yielding().Showing("WhiteSteam", y: 10, size: 0.6f),
        ],
        Burnt = [Phase.Loop("5_fail").Yielding().Showing("NewBlackSteam", y: 10, size: 0.6f)],
        Tutorial = new() { MakeTime = 2, NeverBurns = true },
    };
}
