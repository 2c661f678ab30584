namespace FourSeats.Game.Restaurants.VeskaMall;

/// <summary>A frying pan on the range: rice cakes or kimchi and rice cook in it, each shown as itself, and the whole pan is carried to the bowl.</summary>
public sealed class VeskamallPan() : Vessel(Description)
{
    static readonly VesselDescription Description = Stove.Pan with
    {
        Gathers = true,
        Skin = "{kind}_{op}",
        Kind = first => first == StuffItems.S_501007 ? "tteok" : "rice",
        Idle = Phase.Still("1_wait"),
        HoverScale = 1.1f,
        Phases =
        [
            Phase
                .ForMakeTime("2_play_{level}")
                .Playing(SND.VESKAMALL_MACHINE_2_SND)
                .Showing("WhiteSteam", y: 20, size: 0.5f),
            Phase.UntilBurnt("3_danger_{level}").Yielding(),
        ],
        // The steam that cooking raised stays while the food is done and after it burns, until the pan goes.
        Burnt = [Phase.Still("4_fail_{level}")],
        Tutorial = new() { MakeTime = 3, NeverBurns = true },
    };
}
