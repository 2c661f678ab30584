using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Kimchi;

/// <summary>
/// A black steel pan on one of the yard's gas stoves. What goes in first waits in it, in sight, until the rest of a
/// recipe comes; then it fries, and the whole pan is carried to a plate before it scorches.
/// </summary>
/// <param name="stove">"A" or "B": kimchi dropped into an empty pan lies as that stove's pans show it.</param>
public sealed class KimchiPan(string stove)
    : Vessel(
        Stove.Pan with
        {
            Skin = "{op}",
            Idle = Phase.Still("01_wait"),
            Phases =
            [
                Phase
                    .ForMakeTime("02_play_{product}{image}")
                    .Playing(SND.KIMCHI_MACHINE_1_SND)
                    .Showing("WhiteSteam", x: -20, y: 10),
                Phase.UntilBurnt("03_danger_{product}{image}").Showing("WhiteSteam", x: -20, y: 10),
            ],
            Burnt =
            [
                Phase.UntilClipEnds("04_fail_start_{product}").Showing("NewBlackSteam", x: -20, y: 10),
                Phase.Loop("05_fail_{product}").Showing("NewBlackSteam", x: -20, y: 10),
            ],
            Kind = input => input == S_410001 ? "_" + stove : "",
            FirstInside = new("{machine}_Stuff", "{input}{image}{kind}_pan", "FirstInPan_{machine}"),
            GatherSound = input =>
                input switch
                {
                    S_410001 => SND.KIMCHI_MOVE_1_SND,
                    S_410002 or S_410006 => SND.KIMCHI_MOVE_2_SND,
                    _ => null,
                },
            HoverScale = 1.2f,
            Tutorial = new() { MakeTime = 1, NeverBurns = true },
        }
    );
