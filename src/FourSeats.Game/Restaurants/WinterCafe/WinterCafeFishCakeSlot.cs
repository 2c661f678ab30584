using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.WinterCafe;

/// <summary>
/// One place in the broth. A skewer dropped in simmers and then waits for as long as it takes; a tap ladles it into
/// a paper cup of broth in the hand. A cup that is not served is poured back, and the skewer waits again.
/// </summary>
public sealed class WinterCafeFishCakeSlot() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Skin = "{kind}_{level}",
        Kind = raw => raw == S_506013 ? "2" : "1",
        Idle = Phase.Loop("0_wait"),
        HoverScale = 1,
        Phases =
        [
            Phase.UntilClipEnds("1_start").Playing(SND.WINTER_CAFE_FISHCAKE_SND),
            Phase.ForMakeTime("2_play"),
            Phase.UntilClipEnds("3_end_start"),
            Phase.UntilTaken("4_end_wait") with
            {
                Loops = false,
            },
        ],
        StretchesLoops = false,
        HandsOut = HandOut.Product,
        CatchClip = "5_catch",
        CatchLoops = true,
        Output = Sink.Dish(),
        // In a lesson only a step about the place lets a tap ladle out its skewer.
        Tutorial = new() { Gate = TutorialGate.Allows, HandsOutOnStepAboutIt = false },
    };
}
