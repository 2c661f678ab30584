namespace FourSeats.Game.Restaurants.JejuCafe;

/// <summary>
/// A small cast-iron pan of the griddle. Batter poured in rises into a stack of pancakes, and the whole pan is
/// carried to a plate while they are golden; its look follows the batter's level.
/// </summary>
public sealed class JejuCafePan() : Vessel(Description)
{
    static readonly VesselDescription Description = Stove.Pan with
    {
        Skin = "pancake{price}",
        PriceOf = StuffItems.S_502001,
        Idle = Phase.Still("0_wait_lv{op}"),
        Phases =
        [
            Phase.UntilClipEnds("1_start_lv{op}").Playing(SND.JEJU_CAFE_MACHINE_SND),
            Phase.ForMakeTime("2_play_lv{op}").Showing("WhiteSteam", x: -50, y: 50, size: 0.5f),
            Phase.UntilBurnt("3_danger_lv{op}"),
        ],
        Burnt =
        [
            Phase.UntilClipEnds("4_fail_start_lv{op}").Showing("NewBlackSteam", y: 20, size: 0.6f),
            Phase.Still("5_fail_lv{op}"),
        ],
        Tutorial = new() { MakeTime = 2, NeverBurns = true },
    };
}
