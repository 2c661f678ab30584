namespace FourSeats.Game.Restaurants.French;

/// <summary>
/// A gratin oven. Whatever is dropped in goes with the oven's own cream and garlic; a press on the done gratin
/// lifts it out in the hand, and one that is let go of over nothing goes back in to go on browning. A burnt gratin
/// lies there until it is thrown away.
/// </summary>
public sealed class FrenchGratinOven() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Usual with
    {
        Template = "{machine}_Prefab",
        At = Places.Laid("GratinOvens"),
        Skin = "{op}_{price}",
        PriceOf = StuffItems.S_401001,
        Alongside = StuffItems.S_401001,
        Phases =
        [
            Phase.UntilClipEnds("2_closed").Playing(SND.FRENCH_OVEN_SND),
            Phase.ForMakeTime("3_play"),
            Phase.UntilBurnt("4_danger"),
        ],
        HandsOut = HandOut.Product,
        CatchClip = "6_open_wait",
        Output = Sink.Ingredient(),
        Tutorial = new()
        {
            Gate = TutorialGate.Allows,
            FollowsHandOut = true,
            MakeTime = 1.5f,
            NeverBurns = true,
        },
    };
}
