using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.SeaFood;

/// <summary>
/// A pot on the induction stove. What goes in boils for the make time, and the pot is carried to the plate while it
/// steams; left on, it boils dry. It looks like the octopus, lobster or mussels that it holds.
/// </summary>
public sealed class SeaFoodPot() : Vessel(Description)
{
    const string Steam = "WhiteSteam";
    const string Smoke = "NewBlackSteam";

    static readonly VesselDescription Description = new()
    {
        Template = "M_14002_Pot",
        At = Places.Laid("Pots"),
        Idle = Phase.Loop("1_wait"),
        Kind = added =>
            added == S_14009 ? "octopus"
            : added == S_14004 ? "lobster"
            : "mussels",
        Skin = "{kind}_{level}",
        HoverScale = 1.2f,
        Phases =
        [
            // It boils from the moment it is closed until the pot is served or thrown away, burnt or not.
            Phase.UntilClipEnds("2_start").Keeping(SND.SEAFOOD_BOIL_SND),
            Phase.ForMakeTime("3_play"),
            Phase.UntilBurnt("4_danger").Yielding().Showing(Steam, y: 40, size: 0.6f),
        ],
        Burnt = [Phase.UntilClipEnds("5_fail_start").Showing(Smoke, y: 40, size: 0.6f), Phase.Loop("6_fail")],
        Tutorial = new() { NeverBurns = true },
    };
}
