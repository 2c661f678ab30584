namespace FourSeats.Game.Restaurants.Stew;

/// <summary>
/// A stew pot on the range. The meat waits in it, to be seen, until the vegetables come; then it bubbles, and the
/// whole pot is carried to a bowl before it catches.
/// </summary>
public sealed class StewPot() : Vessel(Description)
{
    static readonly VesselDescription Description = Stove.Pan with
    {
        Template = "{machine}_Pot",
        Idle = Phase.Still("1_wait"),
        HoverScale = 1.2f,
        Phases =
        [
            Phase
                .ForMakeTime("2_play_{product}{image}")
                .Playing(SND.STEW_BOIL_SND)
                .Showing("WhiteSteam", y: 40, size: 0.5f),
            Phase.UntilBurnt("3_danger_{product}{image}"),
        ],
        Burnt =
        [
            Phase.UntilClipEnds("4_fail_start_{product}{image}").Showing("NewBlackSteam", y: 30, size: 0.6f),
            Phase.Loop("5_fail_{product}{image}").Showing("NewBlackSteam", y: 30, size: 0.6f),
        ],
        FirstInside = new("PotStuff", "{input}{image}_pan", "FirstInPot"),
        GatherSound = _ => SND.STEW_MOVE_1_SND,
        Tutorial = new() { MakeTime = 3, NeverBurns = true },
    };
}
