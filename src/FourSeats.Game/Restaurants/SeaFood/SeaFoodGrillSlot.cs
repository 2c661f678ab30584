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
        Phases = SteamingWhenDone(
            Phase.TurnedOnce(
                "1_start",
                "2_play_1",
                "3_turn",
                "4_play_2",
                "5_danger",
                SND.SEAFOOD_GRILL_SND,
                sizzlesFromStart: true
            )
        ),
        // It burns in a lesson as well.
        Burnt = Charred("6_fail", SND.SEAFOOD_GRILL_SND),
    };

    /// <summary>Done food steams until it is taken or burns.</summary>
    static Phase[] SteamingWhenDone(Phase[] cycle) =>
        [.. cycle[..^1], cycle[^1].Showing("WhiteSteam", y: 10)];

    /// <summary>Burnt food goes on sizzling under the smoke until it is thrown away.</summary>
    static Phase[] Charred(string clip, SND sizzle) =>
        [Phase.Loop(clip).Yielding().Humming(sizzle).Showing("NewBlackSteam", y: 10, size: 0.7f)];
}
