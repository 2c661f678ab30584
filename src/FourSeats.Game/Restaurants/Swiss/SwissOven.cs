namespace FourSeats.Game.Restaurants.Swiss;

/// <summary>
/// A stone oven. Raclette or rösti slid in bakes behind the shut door; a press on the done dish lifts it out in the
/// hand, and one that is let go of over nothing goes back in to wait. A burnt one is left lying in the open oven
/// until it is thrown away.
/// </summary>
public sealed class SwissOven() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Usual with
    {
        Template = "{machine}_Prefab",
        At = Places.Laid("SwissOvens"),
        Skin = "{kind}_{level}_{op}",
        Kind = raw => raw == StuffItems.S_405010 ? "rosti" : "raclette",
        Idle = Phase.Still("0_wait"),
        Phases =
        [
            Phase.UntilClipEnds("2_closed").Playing(SND.SWISS_OVEN_SND),
            Phase.ForMakeTime("3_play"),
            Phase.UntilBurnt("4_danger"),
        ],
        Burnt = [Phase.UntilClipEnds("7_fail"), Phase.Still("8_fail_wait").Yielding()],
        HandsOut = HandOut.Product,
        CatchClip = "6_open_wait",
        Output = Sink.Ingredient("{product}_{level}_on"),
        Tutorial = new()
        {
            Gate = TutorialGate.Allows,
            MakeTime = 1.5f,
            NeverBurns = true,
        },
    };

    /// <summary>A lesson follows the raclette out of the oven, whichever dish it bakes.</summary>
    protected override StuffItems? FocusOnHandOut => StuffItems.S_405008;
}
