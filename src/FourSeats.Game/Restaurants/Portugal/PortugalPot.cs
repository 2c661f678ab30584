using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Portugal;

/// <summary>
/// A copper cataplana on one burner of the tasca's stove. What goes in first lies in it, in sight, until the rest of
/// a recipe comes; then the lid steams, and the whole pot is carried to a plate before it scorches.
/// </summary>
public sealed class PortugalPot()
    : Vessel(
        Stove.Pan with
        {
            Template = "{machine}_Pot",
            Skin = "{op}",
            Idle = Phase.Still("01_wait"),
            Phases =
            [
                Phase
                    .ForMakeTime("02_play_{product}{image}")
                    .Playing(SND.RANGE_START_SND)
                    .Showing("WhiteSteam", y: 30),
                Phase.UntilBurnt("03_danger_{product}{image}").Showing("WhiteSteam", y: 30),
            ],
            Burnt =
            [
                Phase.UntilClipEnds("04_fail_start_{product}").Showing("NewBlackSteam", y: 30),
                Phase.Loop("05_fail_{product}").Showing("NewBlackSteam", y: 30),
            ],
            FirstInside = new("PotStuff", "{input}{image}_pan", "FirstInPot"),
            GatherSound = input =>
                input switch
                {
                    S_408001 or S_408004 => SND.SEAFOOD_INPUT_SND,
                    S_408007 => SND.RICE_INPUT_SND,
                    _ => null,
                },
            Tutorial = new() { MakeTime = 3, NeverBurns = true },
        }
    );
