namespace FourSeats.Game.Restaurants;

/// <summary>One basket of the fryer. A press lifts the fried piece out, and one that is not used drops back in.</summary>
public sealed class LunchBoxFryer() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Idle = Phase.Still("01_wait"),
        HoverScale = 1,
        Kind = raw => raw == StuffItems.S_403003 ? "katsu" : "shrimp",
        CollisionSkin = "{kind}_0{level}",
        Phases =
        [
            Phase.UntilClipEnds("02_start").Playing(SND.LUNCHBOX_FRY_SND),
            Phase.ForMakeTime("03_play_1", share: 0.5f),
            Phase.ForMakeTime("04_play_2", share: 0.5f),
            Phase.UntilBurnt("05_danger"),
        ],
        Burnt = [Phase.UntilClipEnds("06_fail_start"), Phase.Still("07_fail")],
        StretchesLoops = false,
        HandsOut = HandOut.Both,
        CatchClip = "08_catch",
        Output = Sink.Ingredient("{product}_{level}_on"),
        Tutorial = new()
        {
            Gate = TutorialGate.Allows,
            MakeTime = 4,
            NeverBurns = true,
        },
    };
}
