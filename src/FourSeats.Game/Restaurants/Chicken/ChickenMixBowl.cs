namespace FourSeats.Game.Restaurants.Chicken;

/// <summary>
/// A sauce bowl. Fried chicken dropped in is tossed once with the bowl's own yangnyeom glaze, and the glazed chicken
/// waits in the bowl, never spoiling, until a press lifts it out.
/// </summary>
public sealed class ChickenMixBowl() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Template = "{machine}_Prefab",
        At = Places.Laid("SauceBowls"),
        Alongside = StuffItems.S_312006,
        Idle = Phase.Loop("01_wait"),
        HoverScale = 1.1f,
        Phases = [Phase.UntilClipEnds("02_play").Playing(SND.CHICKEN_SHAKE_SND), Phase.UntilTaken("03_end")],
        HandsOut = HandOut.Product,
        CatchClip = "01_wait",
        CatchLoops = true,
        Output = Sink.Ingredient("{product}_{level}"),
        Tutorial = Bare.Tutorial with { FollowsHandOut = true },
    };
}
