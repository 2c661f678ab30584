using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.SeaFood;

/// <summary>One place on the grill. A fish or a lobster goes on, is turned once half way, and is done on both sides.</summary>
public sealed class SeaFoodGrillSlot() : FoodPlace(Description)
{
    static readonly FoodPlaceDescription Description = new()
    {
        Template = "{machine}_Place",
        Name = "{machine}_{index}",
        At = Places.Laid("GrillFoods"),
        Food = "M_14001_{kind}",
        Kind = raw =>
            raw == S_14012 ? "salmon"
            : raw == S_14004 ? "lobster"
            : "fish",
        Skin = "{level}",
        Phases = Phase.TurnedOnce(
            "1_start",
            "2_play_1",
            "3_turn",
            "4_play_2",
            "5_danger",
            SND.SEAFOOD_GRILL_SND,
            sizzlesFromStart: true
        ),
        Burnt = [Phase.Loop("6_fail").Yielding().Showing("NewBlackSteam", y: 10, size: 0.7f)],
        Tutorial = new() { NeverBurns = true },
    };
}
