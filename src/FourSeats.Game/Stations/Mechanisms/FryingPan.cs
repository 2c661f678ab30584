namespace FourSeats.Game.Stations;

/// <summary>
/// A pan on a burner that fries what is dropped in it under a wisp of steam, and is carried whole to a plate. Food that
/// is left too long burns black; a lesson never lets it burn.
/// </summary>
public abstract class FryingPan(VesselDescription description) : Vessel(description)
{
    static readonly Effect Steam = new("WhiteSteam", X: -20);

    /// <summary>The cycle of a frying pan, with the sound of food going in. Its clips name the operation level.</summary>
    protected static VesselDescription Frying(SND sound) =>
        new()
        {
            Template = "",
            HoverScale = 1.2f,
            Idle = Phase.Still("0_wait_lv{op}"),
            Phases =
            [
                Phase.UntilClipEnds("1_start_lv{op}").Playing(sound) with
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
