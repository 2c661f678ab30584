namespace FourSeats.Game.Restaurants.Morocco;

/// <summary>
/// A black iron pan on the stove: eggs set into an omelette, kefta browns or prawns sizzle in it, and the whole
/// pan is carried to the plate. Its look is that of what went in.
/// </summary>
public sealed class MoroccoPan() : Vessel(Description)
{
    static readonly VesselDescription Description = Stove.Pan with
    {
        Skin = "{kind}_{level}",
        Kind = food =>
            food switch
            {
                StuffItems.S_503010 => "meat",
                StuffItems.S_503007 => "shrimp",
                _ => "omlet",
            },
        Idle = Phase.Still("1_wait_{op}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_{op}").Playing(SND.MOROCCO_MACHINE_1_SND),
            Phase.ForMakeTime("3_play_{op}").Showing("WhiteSteam", y: 20, size: 0.5f),
            Phase.UntilBurnt("4_danger_{op}"),
        ],
        // The steam that cooking raised stays after the food burns, until the pan goes.
        Burnt = [Phase.Still("5_fail_{op}")],
        Tutorial = new() { MakeTime = 2, NeverBurns = true },
    };
}
