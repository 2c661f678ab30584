using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Tteokbokki;

/// <summary>
/// A yellow ramyeon pot on the stove. It waits with its water on the boil until kimchi or an egg is dropped in, which
/// cooks with a block of noodles of its own; done, it is tapped to pour it into a serving pot, and left too long it
/// boils over, smoking once it has boiled dry.
/// </summary>
public sealed class RamyeonPan() : TurnedOutPan(Description, BowlItems.B_309002)
{
    static readonly VesselDescription Description = Stove.Pan with
    {
        Template = "{machine}_Ramyeon",
        Skin = "{price}",
        PriceOf = BowlItems.B_309002,
        Alongside = S_309012,
        Gathers = false,
        HoverScale = 1.1f,
        Idle = Phase.Loop("01_wait"),
        Phases =
        [
            Phase.UntilClipEnds("02_start_{product}").Playing(SND.TTEOKBOKKI_IN_SND),
            Phase.ForMakeTime("03_play_{product}").Playing(SND.TTEOKBOKKI_BOIL_2_SND),
            Phase.UntilBurnt("04_danger_{product}"),
        ],
        Burnt =
        [
            Phase.UntilClipEnds("06_fail_start"),
            Phase.Still("07_fail").Showing("NewBlackSteam", y: 30, size: 0.6f),
        ],
        FinishedByTap = TurnedOut("05_end_{product}"),
        Tutorial = new() { MakeTime = 1, NeverBurns = true },
    };
}
