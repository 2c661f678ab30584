namespace FourSeats.Game.Restaurants.Quillo;

/// <summary>
/// The mixing bowl: rice and gochujang are tossed together, and the bibimbap waits in the bowl, never spoiling,
/// until a tap lifts it out into the hand.
/// </summary>
public sealed class QuilloMixBowl() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Template = "{machine}_Prefab",
        Gathers = true,
        GatherSound = _ => SND.QUILLO_MACHINE_3_SND,
        // The bowl wears the kimchi's level.
        Skin = "{price}",
        PriceOf = StuffItems.S_504011,
        Idle = Phase.Still("0_wait"),
        Locked = Phase.Still("0_lock"),
        HoverScale = 1.1f,
        Phases =
        [
            Phase.UntilClipEnds("1_start").Playing(SND.QUILLO_MACHINE_3_SND),
            Phase.ForMakeTime("2_play"),
            Phase.UntilTaken("3_finish"),
        ],
        HandsOut = HandOut.Product,
        CatchClip = "4_catch",
        CatchLoops = true,
        Output = Sink.Ingredient(),
        Tutorial = new()
        {
            Gate = TutorialGate.Allows,
            MakeTime = 2,
            FollowsHandOut = true,
        },
    };
}
