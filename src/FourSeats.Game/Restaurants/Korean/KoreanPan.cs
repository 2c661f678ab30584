namespace FourSeats.Game.Restaurants;

/// <summary>Fries an egg, bulgogi or a pajeon, and is carried whole to a plate.</summary>
public class KoreanPan(VesselDescription? variant = null) : Vessel(variant ?? Description)
{
    static readonly Effect Steam = new("WhiteSteam", X: -20);

    protected static readonly VesselDescription Description = new()
    {
        Template = "KoreanPan",
        At = Places.Laid("Pans"),
        Skin = "{kind}_{level}",
        Kind = food =>
            food switch
            {
                StuffItems.S_10010 => "egg",
                StuffItems.S_10016 => "jeon",
                _ => "bulgogi",
            },
        HoverScale = 1.2f,
        Idle = Phase.Still("0_wait_lv{op}"),
        Phases =
        [
            Phase.UntilClipEnds("1_start_lv{op}").Playing(SND.KOREAN_FRY_SND) with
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
        Tutorial = new() { NeverBurns = true },
    };
}
