namespace FourSeats.Game.Restaurants.Dessert;

/// <summary>
/// A toaster. A tap toasts a thick brioche slice into honey butter toast, which pops up and waits; a tap lifts it
/// out into the hand before it burns, and the burnt one the same way. Each toaster stands a little further back.
/// </summary>
public sealed class DessertToast() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Template = "{machine}_Prefab",
        At = Places.Laid("Toasters"),
        Start = Trigger.Tap,
        Input = StuffItems.S_20012,
        Skin = "{level}",
        HoverScale = 1,
        Idle = Phase.Loop("01_wait_lv{op}"),
        Phases =
        [
            Phase.UntilClipEnds("02_start_lv{op}").Playing(SND.DESSERT_MACHINE_2_1_SND),
            Phase.ForMakeTime("03_play_lv{op}"),
            Phase.UntilClipEnds("04_end_lv{op}").Playing(SND.DESSERT_MACHINE_2_2_SND),
            Phase.UntilBurnt("05_danger_lv{op}"),
        ],
        Burnt =
        [
            Phase.UntilClipEnds("07_fail_start_lv{op}").Showing("NewBlackSteam", y: 35),
            Phase.Still("08_fail_lv{op}"),
        ],
        StretchesLoops = false,
        HandsOut = HandOut.Both,
        // The toast, or the burnt one, is out of the toaster while it is in the hand, and so is its smoke.
        CatchClip = "06_danger_on_lv{op}",
        CatchLoops = true,
        WasteCatchClip = "09_fail_on_lv{op}",
        HidesEffectInHand = true,
        Output = Sink.Ingredient("{product}_{level}_on"),
        Tutorial = new() { Gate = TutorialGate.Allows },
    };
}
