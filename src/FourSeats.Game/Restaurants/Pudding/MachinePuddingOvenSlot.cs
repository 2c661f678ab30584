namespace FourSeats.Game.Restaurants.Pudding;

/// <summary>
/// Steams a jug of base into baked pudding. A tap on the done pudding hands it over; one that is not used goes back in
/// and bakes on towards scorching. A scorched one sits under the oven until it is thrown away.
/// </summary>
public sealed class MachinePuddingOvenSlot() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Usual with
    {
        Skin = "milk_1",
        CollisionSkin = "{kind}_{price}",
        PriceOf = StuffItems.S_511001,
        Kind = input => input == StuffItems.S_511005 ? "milk" : "matcha",
        Idle = Phase.Still("0_wait_{op}"),
        HoverClip = "1_ready_{op}",
        Phases =
        [
            Phase.UntilClipEnds("2_closed_{op}"),
            Phase.ForMakeTime("3_play_{op}").Playing(SND.PUDDING_OVEN_SND),
            Phase.UntilBurnt("4_danger_{op}"),
        ],
        Burnt = [Phase.UntilClipEnds("6_fail_{op}"), Phase.Still("7_fail_wait_{op}").Yielding()],
        HandsOut = HandOut.Product,
        CatchClip = "5_open_wait_{op}",
        Output = Sink.Ingredient("{product}_{price}_on").At(Places.Laid("UnderOven")),
        // In a lesson only a step about the place lets a tap take out what it made.
        Tutorial = Usual.Tutorial with
        {
            HandsOutOnStepAboutIt = false,
        },
    };
}
