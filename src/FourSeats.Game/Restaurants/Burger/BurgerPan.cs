/*
 * Fries an egg or bacon through a fixed run of phases: a start clip, the make time, a wait until
 * it burns, then the burnt clips. The class holds only the description given to Vessel, and
 * BurgerPanManager makes the pans through its Place factory.
 */
namespace FourSeats.Game.Restaurants.Burger;

/// <summary>A pan on an induction plate that fries an egg or bacon, and is carried to the bun.</summary>
public sealed class BurgerPan() : Vessel(Description)
{
    /// <summary>
    /// Kind supplies the {kind} part of Skin: S_12011 gives "bacon_{level}", and any other
    /// ingredient falls to "egg_{level}".
    /// </summary>
    static readonly VesselDescription Description = new()
    {
        Template = "Machine_12002_Pan",
        At = Places.Laid("Pans"),
        Idle = Phase.Still("0_wait_lv{op}"),
        Kind = fried => fried == StuffItems.S_12011 ? "bacon" : "egg",
        Skin = "{kind}_{level}",
        HoverScale = 1.2f,
        Phases =
        [
            Phase
                .UntilClipEnds("1_start_lv{op}")
                .Playing(SND.BURGER_FRY_SND)
                .Showing("WhiteSteam", y: 20, size: 0.5f),
            Phase.ForMakeTime("2_play_lv{op}").Showing("WhiteSteam", y: 20, size: 0.5f),
            Phase.UntilBurnt("3_danger_lv{op}").Yielding().Showing("WhiteSteam", y: 20, size: 0.5f),
        ],
        Burnt =
        [
            Phase.UntilClipEnds("4_fail_start_lv{op}").Showing("NewBlackSteam", y: 20, size: 0.6f),
            Phase.Loop("5_fail_lv{op}").Showing("NewBlackSteam", y: 20, size: 0.6f),
        ],
        Tutorial = new() { NeverBurns = true },
    };
}
