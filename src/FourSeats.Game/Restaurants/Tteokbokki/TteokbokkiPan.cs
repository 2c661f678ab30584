using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Tteokbokki;

/// <summary>
/// A flat pan of rice cakes in gochujang, which starts to simmer as soon as it is set on the stove and thickens in two
/// stages. Done, it is tapped to turn it out onto a serving pan; left too long, it scorches and smokes once
/// scorched through.
/// </summary>
public sealed class TteokbokkiPan() : TurnedOutPan(Description, BowlItems.B_309001)
{
    static readonly VesselDescription Description = Stove.Pan with
    {
        Template = "{machine}_Tteokbokki",
        Skin = "{level}",
        Input = S_309001,
        PriceOf = BowlItems.B_309001,
        RunsAtStart = true,
        Gathers = false,
        Phases =
        [
            Phase.UntilClipEnds("01_start_lv{price}"),
            Phase.ForMakeTime("02_play_lv{price}", share: 0.5f).Playing(SND.TTEOKBOKKI_BOIL_1_SND),
            Phase.ForMakeTime("03_play_lv{price}", share: 0.5f),
            Phase.UntilBurnt("04_danger_lv{price}"),
        ],
        Burnt =
        [
            Phase.UntilClipEnds("06_fail_start_lv{price}"),
            Phase.Still("07_fail_lv{price}").Showing("NewBlackSteam", y: 30, size: 0.6f),
        ],
        FinishedByTap = TurnedOut("05_end_lv{price}", speed: 3),
        Tutorial = new() { MakeTime = 2, NeverBurns = true },
    };
}
