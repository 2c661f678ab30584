namespace FourSeats.Game.Restaurants.Pancake;

/// <summary>
/// A pan that takes a ladle of batter, which flies back to its mixer. The pancake sets, is flipped half way, and is
/// carried in the pan to the plate before it burns.
/// </summary>
public class PanCakePan(VesselDescription? variant = null) : Vessel(variant ?? Description)
{
    protected static readonly VesselDescription Description = new()
    {
        Template = "CakePan",
        At = Places.Laid("Pans"),
        Skin = "{op}",
        Idle = Phase.Still("1_wait"),
        HoverScale = 1.2f,
        ReturnsInput = true,
        Phases = Cooking(
            Phase.TurnedOnce(
                "2_start_{input}",
                "3_play_{input}",
                "4_rotate_{input}",
                "5_play2_{input}",
                "6_danger_{input}",
                SND.PANCAKE_BURNING_SND
            )
        ),
        Burnt =
        [
            Phase.UntilClipEnds("7_failstart_{input}").Showing("NewBlackSteam", y: 10, size: 0.5f),
            Phase.Loop("8_fail_{input}").Showing("NewBlackSteam", y: 10, size: 0.5f),
        ],
        Tutorial = new() { NeverBurns = true },
    };

    /// <summary>The batter hisses once as it is poured, and steams until the pancake is taken.</summary>
    protected static Phase[] Cooking(Phase[] cycle) =>
        [
            cycle[0].Playing(SND.PANCAKE_BURNING_SND).Showing("WhiteSteam", y: 10, size: 0.5f),
            .. cycle[1..]
                .Select(phase => (phase with { LoopSound = null }).Showing("WhiteSteam", y: 10, size: 0.5f)),
        ];
}
