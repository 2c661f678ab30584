namespace FourSeats.Game.Restaurants.Quillo;

/// <summary>
/// The frying pan on the hot plate. Sausages dropped in fry in the pan's own oil; a tap lifts them, or what is
/// left once they burn, into the hand, and what is not used goes back in the pan.
/// </summary>
public sealed class QuilloPan() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Template = "{machine}_Prefab",
        Alongside = StuffItems.S_504006,
        // The pan wears its own oil's level.
        Skin = "{price}",
        PriceOf = StuffItems.S_504006,
        Idle = Phase.Still("0_wait"),
        Locked = Phase.Still("0_lock"),
        HoverScale = 1.1f,
        Phases =
        [
            Phase.UntilClipEnds("1_start").Playing(SND.QUILLO_FRYPAN_SND),
            Phase.ForMakeTime("2_play"),
            Phase.UntilBurnt("3_danger"),
        ],
        Burnt = [Phase.UntilClipEnds("4_fail_start"), Phase.Loop("5_fail")],
        HandsOut = HandOut.Both,
        CatchClip = "6_catch",
        CatchLoops = true,
        WasteCatchClip = "7_fail_catch",
        WasteCatchLoops = true,
        Output = Sink.Ingredient(),
        Tutorial = new()
        {
            Gate = TutorialGate.Allows,
            FollowsHandOut = true,
            MakeTime = 1,
            NeverBurns = true,
        },
    };
}
