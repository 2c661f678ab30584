using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.ColdNoodle;

/// <summary>
/// An iron plate of marinated galbi. It sizzles by itself as soon as it is set on the stove, browning in two stages,
/// and is carried whole to the guest; left too long, it chars and can only be thrown away.
/// </summary>
public sealed class ColdNoodlePan()
    : ServedVessel(
        Stove.Pan with
        {
            Skin = "{level}",
            Input = S_407009,
            RunsAtStart = true,
            Gathers = false,
            Phases =
            [
                Phase.UntilClipEnds("1_start").Playing(SND.COLD_NOODLE_MACHINE_2_SND),
                Phase.ForMakeTime("2_play", share: 0.5f),
                Phase.ForMakeTime("3_play", share: 0.5f),
                Phase.UntilBurnt("4_danger"),
            ],
            Burnt = [Phase.Still("5_fail")],
            Tutorial = new() { MakeTime = 2, NeverBurns = true },
        }
    );
