namespace FourSeats.Game.Restaurants.German;

/// <summary>One shelf of the roasting oven: a boiled knuckle goes in and comes out a crackling Schweinshaxe.</summary>
public sealed class PorkFeetOvenSlot() : FoodPlace(Description)
{
    static readonly FoodPlaceDescription Description = new()
    {
        Template = "{machine}_Place",
        Name = "{machine}_{index}",
        At = Places.Laid("Roasts"),
        Food = "{machine}_Stuff",
        Skin = "{price}",
        PriceOf = StuffItems.S_22001,
        Phases =
        [
            Phase.UntilClipEnds("1_start").Playing(SND.GERMANY_OVEN_SND),
            Phase.ForMakeTime("2_play"),
            Phase.UntilBurnt("3_danger").Yielding(),
        ],
        Burnt = [Phase.UntilClipEnds("4_fail_start").Yielding(), Phase.Loop("5_fail")],
        // A lesson waits on the roast: one that burnt would leave the lesson's step that drags it onto the plate with
        // nothing to drag, and the lesson could go no further.
        Tutorial = new() { NeverBurns = true },
    };
}
