namespace FourSeats.Game.Restaurants;

/// <summary>A pan on the griddle that fries an egg or bacon, and is carried whole over the toast.</summary>
public sealed class ToastFrypan() : Vessel(Description)
{
    static readonly Effect Steam = new("WhiteSteam", X: -20);

    static readonly VesselDescription Description = new()
    {
        Template = "{machine}_Pan",
        At = Places.Laid("Pans"),
        Skin = "{kind}_0{level}",
        Kind = food => food == StuffItems.S_402003 ? "Meat" : "egg",
        HoverScale = 1.2f,
        Idle = Phase.Still("0_wait_lv{op}"),
        Phases =
        [
            Phase.UntilClipEnds("1_start_lv{op}").Playing(SND.TOAST_FRYPAN_SND) with
            {
                Effect = Steam,
            },
            Phase.ForMakeTime("2_play_lv{op}") with
            {
                Effect = Steam,
            },
            Phase.UntilBurnt("3_danger_lv{op}") with
            {
                Effect = Steam,
            },
        ],
        Burnt =
        [
            Phase.UntilClipEnds("4_fail_start_lv{op}").Showing("NewBlackSteam", -20),
            Phase.Loop("5_fail_lv{op}").Showing("NewBlackSteam", -20),
        ],
        Tutorial = new() { MakeTime = 2, NeverBurns = true },
    };
}
