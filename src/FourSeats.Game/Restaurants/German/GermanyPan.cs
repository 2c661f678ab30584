/*
 * Defines one pan of the range almost wholly as data: a static description, laid over the shared
 * Stove.Pan settings, goes to the Vessel base, and GermanyPanManager supplies the factory that
 * makes the pans.
 */
namespace FourSeats.Game.Restaurants.German;

/// <summary>A cast-iron pan that fries a schnitzel or a bratwurst, and is carried to the plate once it is done.</summary>
public sealed class GermanyPan() : Vessel(Description)
{
    /// <summary>
    /// Settings not named here keep their Stove.Pan values. Kind knows only S_22012, so a third
    /// food would be dressed as schnitzel.
    /// </summary>
    static readonly VesselDescription Description = Stove.Pan with
    {
        Kind = fried => fried == StuffItems.S_22012 ? "wurst" : "schnitzel",
        Skin = "{kind}_{level}",
        Idle = Phase.Still("1_wait"),
        HoverScale = 1.2f,
        Phases =
        [
            Phase
                .UntilClipEnds("2_start_{input}_{level}")
                .Playing(SND.GERMANY_SIDE_BAKE_SND)
                .Showing("WhiteSteam", y: 20, size: 0.5f),
            Phase.ForMakeTime("3_play_{input}_{level}"),
            Phase.UntilBurnt("4_danger_{input}_{level}").Yielding(),
        ],
        Burnt =
        [
            Phase.UntilClipEnds("5_fail_start_{input}_{level}").Showing("NewBlackSteam", y: 20, size: 0.6f),
            Phase.Loop("6_fail_{input}_{level}").Showing("NewBlackSteam", y: 20, size: 0.6f),
        ],
        Tutorial = new() { NeverBurns = true },
    };
}
