namespace FourSeats.Game.Restaurants.Vietnam;

/// <summary>One place on the charcoal grill. The meat sizzles from the moment it goes on, is turned half way, and is done on both sides.</summary>
public sealed class VietnamGrillSlot() : FoodPlace(Description)
{
    static readonly FoodPlaceDescription Description = new()
    {
        Template = "{machine}_Place",
        Name = "{machine}_{index}",
        At = Places.Laid("Skewers"),
        Food = "M_15002_Stuff",
        FoodAt = (-17, -12, -1),
        Kind = meat => meat == StuffItems.S_15009 ? "pork" : "chicken",
        Skin = "{kind}_lv{level}",
        Phases = SeaFoodGrillSlot.SteamingWhenDone(
            Phase.TurnedOnce(
                "1_start",
                "2_play",
                "4_rotate",
                "5_play2",
                "6_end",
                SND.VIET_GRILL_SND,
                sizzlesFromStart: true
            ),
            size: 0.6f
        ),
        Burnt = SeaFoodGrillSlot.Charred("8_fail", SND.VIET_GRILL_SND),
        Tutorial = new() { MakeTime = 2, NeverBurns = true },
    };
}
