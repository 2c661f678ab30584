namespace FourSeats.Game.Restaurants.Vietnam;

/// <summary>One place on the charcoal grill. The meat sizzles from the moment it goes on, is turned half way, and is done on both sides.</summary>
public sealed class VietnamGrillSlot() : FoodPlace(Description)
{
    const string Smoke = "NewBlackSteam";

    static readonly FoodPlaceDescription Description = new()
    {
        Template = "{machine}_Place",
        Name = "{machine}_{index}",
        At = Places.Laid("Skewers"),
        Food = "M_15002_Stuff",
        FoodAt = (-17, -12, -1),
        Kind = meat => meat == StuffItems.S_15009 ? "pork" : "chicken",
        Skin = "{kind}_lv{level}",
        Phases = Steaming(
            Phase.TurnedOnce(
                "1_start",
                "2_play",
                "4_rotate",
                "5_play2",
                "6_end",
                SND.VIET_GRILL_SND,
                sizzlesFromStart: true
            )
        ),
        // Burnt, it goes on sizzling under the smoke until it is thrown away.
        Burnt =
        [
            Phase.Loop("8_fail").Yielding().Humming(SND.VIET_GRILL_SND).Showing(Smoke, y: 10, size: 0.7f),
        ],
        Tutorial = new() { MakeTime = 2, NeverBurns = true },
    };

    /// <summary>Once done it lets off white steam.</summary>
    static Phase[] Steaming(Phase[] cycle) =>
        [.. cycle[..^1], cycle[^1].Showing("WhiteSteam", y: 10, size: 0.6f)];
}
