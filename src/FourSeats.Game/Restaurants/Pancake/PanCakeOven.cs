namespace FourSeats.Game.Restaurants.Pancake;

/// <summary>
/// A cookie oven. Dough dropped in bakes; a tap on the done tray opens the door, and a press then lifts the cookies
/// out, or the burnt ones. Cookies that an anti-burn item saves open the door by themselves.
/// </summary>
public class PanCakeOven(SlotDescription? variant = null) : MachineCookingSlot(variant ?? Description)
{
    static readonly Effect Smoke = new("NewBlackSteam", Y: 40, Size: 0.6f);

    /// <summary>The cookies' last rise once the clock has run out, before they are done.</summary>
    protected static readonly Phase Rising = Phase.UntilClipEnds("04_play2_lv{op}");

    protected static readonly SlotDescription Description = Bare with
    {
        Template = "CakeOven_{number}",
        At = Places.Laid("Ovens"),
        Skin = "{op}",
        CollisionSkin = "{input}_{level}",
        Locked = Phase.Still("00_lock_lv{op}").Playing(SND.BAKERY_OVENSTART_SND),
        Idle = Phase.Still("01_wait_lv{op}"),
        HoverClip = "02_ready_lv{op}",
        HoverScale = 1,
        Phases =
        [
            Phase.ForMakeTime("03_play_lv{op}").Playing(SND.PANCAKE_OVEN_SND),
            Rising,
            Phase.UntilBurnt("05_danger_lv{op}").Playing(SND.PANCAKE_OVENEND_SND),
            Phase.UntilClipEnds("06_open_start_lv{op}"),
            Phase.Loop("07_open_wait_lv{op}"),
        ],
        Burnt =
        [
            Phase.UntilClipEnds("09_fail_start_lv{op}") with
            {
                Effect = Smoke,
            },
            Phase.Still("10_fail_wait_lv{op}") with
            {
                Effect = Smoke,
            },
        ],
        StretchesLoops = false,
        HandsOut = HandOut.Both,
        CatchClip = "08_open_on_lv{op}",
        WasteCatchClip = "11_fail_on_lv{op}",
        HidesEffectInHand = true,
        Motions = new Dictionary<string, SLOT_BASE_MOTION>
        {
            ["06_open_start_lv{op}"] = SLOT_BASE_MOTION.OPEN,
        },
        OpensWhenSaved = true,
        Output = Sink.Ingredient("{product}_{level}_on"),
        Tutorial = new() { Gate = TutorialGate.Allows, NeverBurns = true },
    };

    /// <summary>
    /// In a lesson a tap opens the oven only while the step is about it; the open oven's cookies are given out as any
    /// slot's, to a step about the oven or about the cookies that it follows.
    /// </summary>
    public override void Tap(SceneObject hit)
    {
        if (!IsTutorial || CanHandOut || TutorialManager.Instance.IsButtonDown(Name))
            base.Tap(hit);
    }
}
