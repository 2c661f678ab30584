namespace FourSeats.Game.Restaurants.Halloween;

/// <summary>
/// Bakes a pie behind its door. A tap on the baked pie hands it over; one that is not used goes back in and bakes on
/// towards burning. A burnt pie lies under the oven until it is thrown away.
/// </summary>
public sealed class MachineHalloweenOvenSlot() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Usual with
    {
        Skin = "{price}",
        PriceOf = StuffItems.S_512001,
        Idle = Phase.Still("0_wait_{op}"),
        HoverClip = "1_ready_{op}",
        Phases =
        [
            Phase.UntilClipEnds("2_closed_{op}"),
            Phase.ForMakeTime("3_play_{op}").Playing(SND.HALLOWEEN_OVEN_SND),
            Phase.UntilBurnt("4_danger_{op}"),
        ],
        Burnt = [Phase.UntilClipEnds("6_fail_{op}"), Phase.Still("5_open_wait_{op}").Yielding()],
        HandsOut = HandOut.Product,
        CatchClip = "5_open_wait_{op}",
        Output = Sink.Ingredient().At(Places.Laid("UnderOven")),
        // In a lesson only a step about the place lets a tap take out what it made.
        Tutorial = Usual.Tutorial with
        {
            HandsOutOnStepAboutIt = false,
            FollowsHandOut = true,
            ComesBackWithFood = true,
        },
    };
}
