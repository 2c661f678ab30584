namespace FourSeats.Game.Restaurants.SuperBurger;

/// <summary>
/// A steel skillet on the stove: a patty sears, bacon crisps, an egg fries or mushrooms brown in it, and the whole
/// pan is carried to the bun. Its look is that of what went in.
/// </summary>
public sealed class SuperBurgerPan() : Vessel(Description)
{
    static readonly VesselDescription Description = Stove.Pan with
    {
        Skin = "{kind}_{level}",
        Kind = food =>
            food switch
            {
                StuffItems.S_505004 => "mushroom",
                StuffItems.S_505007 => "bacon",
                StuffItems.S_505010 => "egg",
                _ => "patty",
            },
        Idle = Phase.Still("1_wait_{op}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_{op}").Playing(SND.SUPER_BURGER_MOVE_1_SND),
            Phase
                .ForMakeTime("3_play_{op}")
                .Playing(SND.SUPER_BURGER_FRYPAN_SND)
                .Showing("WhiteSteam", y: 10, size: 0.5f),
            Phase.UntilBurnt("4_danger_{op}"),
        ],
        // The steam that cooking raised stays after the food burns, until the pan goes.
        Burnt = [Phase.Still("5_fail_{op}")],
        Tutorial = new() { MakeTime = 1, NeverBurns = true },
    };
}
