/*
 * Describes a pan as data for the Vessel base; RicePanManager's Place factory creates the pans.
 */
namespace FourSeats.Game.Restaurants.Ramen;

/// <summary>Fries rice or gyoza, and is carried whole to the plate once they are done.</summary>
public sealed class RicePan() : Vessel(Description)
{
    /// <summary>
    /// Kind tests for one input only: S_9014 gives "kyoja" and every other input "rice", so a
    /// further ingredient would wear the rice skin unless it gets its own case. The strings are
    /// part of the skin name, as in "kyoja_{level}", and must match the artwork's spelling.
    /// </summary>
    static readonly VesselDescription Description = new()
    {
        Template = "RamenPan",
        At = Places.Laid("Pans"),
        Skin = "{kind}_{level}",
        Kind = input => input == StuffItems.S_9014 ? "kyoja" : "rice",
        Idle = Phase.Still("1_wait_lv{op}"),
        HoverScale = 1.2f,
        Phases =
        [
            Phase.UntilClipEnds("2_start_lv{op}").Playing(SND.RAMEN_SIDE_BAKE_SND),
            Phase.ForMakeTime("3_play_lv{op}"),
            Phase.UntilBurnt("4_danger_lv{op}").Playing(SND.RAMEN_SIDE_MAKE_SND),
        ],
        Burnt =
        [
            Phase.UntilClipEnds("5_fail_start_lv{op}").Showing("NewBlackSteam", -30, 0, size: 0.6f),
            Phase.Loop("6_fail_wait_lv{op}").Showing("NewBlackSteam", -30, 0, size: 0.6f),
        ],
        Tutorial = new() { NeverBurns = true },
    };
}
