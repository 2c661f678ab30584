namespace FourSeats.Game.Restaurants.Veska;

/// <summary>
/// A yellow aluminium pot on the rooftop's gas stove. What goes in boils at once; once it bubbles up to the rim the
/// player taps it to turn the gas down, and only then is the whole pot, still steaming, tipped over a bowl or a tray. Left bubbling,
/// it boils dry. An anti-burn charm that has saved one pot keeps its burner safe for the rest of the stage.
/// </summary>
public sealed class VeskaPot()
    : Vessel(
        Stove.Pan with
        {
            Template = "{machine}_Pot",
            Skin = "{op}",
            Idle = Phase.Still("1_wait"),
            Phases =
            [
                Phase.UntilClipEnds("2_start_{input}_lv{level}").Playing(SND.VESKO_MOVE_1_SND),
                Phase
                    .ForMakeTime("3_play")
                    .Playing(SND.VESKO_MACHINE_1_SND)
                    .Showing("WhiteSteam", y: 40, size: 0.6f),
                Phase.UntilBurnt("4_danger"),
            ],
            FinishedByTap =
            [
                Phase.UntilClipEnds("5_end start_{input}_lv{level}"),
                Phase.UntilTaken("5_end_{input}_lv{level}"),
            ],
            Burnt =
            [
                Phase.UntilClipEnds("6_fail_start").Showing("NewBlackSteam", y: 30, size: 0.6f),
                Phase.Loop("7_fail"),
            ],
            KeepsAntiBurnMark = true,
            HoverScale = 1.1f,
            Tutorial = new() { MakeTime = 3, NeverBurns = true },
        }
    );
