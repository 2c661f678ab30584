namespace FourSeats.Game.Restaurants.Mexican;

/// <summary>Sears beef or shrimp in two halves, and is carried whole onto a taco plate before it burns.</summary>
public sealed class TacoPan() : Vessel(Description)
{
    static readonly VesselDescription Description = new()
    {
        Template = "TacoPan_{op}",
        At = Places.Laid("Pans"),
        Skin = "{kind}_{level}",
        Kind = stuff => stuff == StuffItems.S_8004 ? "shrimp" : "meat",
        Idle = Phase.Still("1_ready_lv{op}"),
        HoverScale = 1.2f,
        Phases =
        [
            Phase.UntilClipEnds("2_start_lv{op}").Keeping(SND.TACO_FRYPAN_SND),
            // The steam rises from the first half until the pan burns.
            Phase.ForMakeTime("3_play_1nd_lv{op}", 0.5f).Showing("WhiteSteam", -15, 20, size: 0.45f),
            // No lesson teaches the pans, so none ever waits for one to be done.
            Phase.ForMakeTime("3_play_2nd_lv{op}", 0.5f).WaitsOutTutorial(),
            Phase.UntilBurnt("4_danger_lv{op}"),
        ],
        Burnt = [Phase.Loop("5_fail_lv{op}").Showing("NewBlackSteam", 0, 10, size: 0.65f)],
        Tutorial = new() { NeverBurns = true },
    };
}
