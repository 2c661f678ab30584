namespace FourSeats.Game.Restaurants.VeskaMall;

/// <summary>
/// One hot-dog oven. A bun dropped in bakes with a sausage of the oven's own; the finished hot dog waits in the
/// oven, never burning, until a press on the oven or on the hot dog puts it in the hand; one that is not used goes
/// back in. The oven shows the hot dog itself and lays none beside it, so there is only ever the one to take.
/// </summary>
public sealed class VeskamallOven() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Skin = "hotdog_{price}",
        PriceOf = StuffItems.S_501001,
        Alongside = StuffItems.S_501001,
        Idle = Phase.Still("01_wait_lv{op}"),
        HoverClip = "02_ready_lv{op}",
        HoverScale = 1,
        Phases =
        [
            Phase.UntilClipEnds("03_start_lv{op}").Playing(SND.VESKAMALL_MACHINE_1_SND),
            Phase.ForMakeTime("03_play_lv{op}"),
            Phase.UntilClipEnds("04_end_lv{op}"),
            Phase.UntilTaken("05_complete_lv{op}") with
            {
                Loops = false,
            },
        ],
        HandsOut = HandOut.Product,
        CatchClip = "06_catch_lv{op}",
        Motions = new Dictionary<string, SLOT_BASE_MOTION>
        {
            ["05_complete_lv{op}"] = SLOT_BASE_MOTION.END_WAIT,
        },
        Output = Sink.Ingredient().At(Places.Laid("HotDogInOven")),
        Tutorial = new()
        {
            Gate = TutorialGate.Allows,
            FollowsHandOut = true,
            MakeTime = 1.5f,
            NeverBurns = true,
        },
    };
}
