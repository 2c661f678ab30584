namespace FourSeats.Game.Restaurants.WinterCafe;

/// <summary>
/// One drawer of the drum. A sweet potato dropped in roasts in the embers, the drawer slides open, and the potato
/// waits there for as long as it takes, for it never burns; a tap lifts it into the hand, and a lesson follows the
/// potato itself, as it follows the fish bread out of a mould.
/// </summary>
public sealed class WinterCafeSweetPotatoSlot() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Skin = "{op}",
        Idle = Phase.Loop("0_wait_lv{op}"),
        Phases =
        [
            Phase.UntilClipEnds("1_start_lv{op}").Playing(SND.WINTER_CAFE_SWEETPOTATO_SND),
            Phase.ForMakeTime("2_play_lv{op}"),
            Phase.UntilClipEnds("3_open_lv{op}"),
            Phase.UntilTaken("4_end_wait_lv{op}"),
        ],
        StretchesLoops = false,
        HandsOut = HandOut.Product,
        CatchClip = "5_catch_lv{op}",
        CatchLoops = true,
        Tutorial = new()
        {
            Gate = TutorialGate.Allows,
            MakeTime = 3,
            FollowsHandOut = true,
        },
    };
}
