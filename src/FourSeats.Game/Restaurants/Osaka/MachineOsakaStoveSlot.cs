namespace FourSeats.Game.Restaurants.Osaka;

/// <summary>
/// One place on a griddle: batter dropped on it cooks and then burns. A tap lifts the cooked food, or the burnt
/// remains, into the hand; food that is not used goes back on the griddle and goes on towards burning.
/// </summary>
public sealed class MachineOsakaStoveSlot() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Skin = "plain",
        CollisionSkin = "{input}_{level}",
        Idle = Phase.Still("1_wait_{op}"),
        HoverScale = 1.1f,
        Phases =
        [
            Phase.ForMakeTime("3_play_{op}").Playing(SND.OSAKA_GRILL_SND),
            Phase.UntilBurnt("4_danger_{op}"),
        ],
        Burnt = [Phase.Still("6_fail_{op}")],
        // The cooking is paced as if the griddle's turn of the spatula were part of the make time.
        PacedWithout = ["2_start_{op}"],
        HandsOut = HandOut.Both,
        CatchClip = "5_end_wait_{op}",
        WasteCatchClip = "7_fail_wait{op}",
        Output = Sink.Ingredient().At(Places.Laid("OnGriddle")),
        // In a lesson only a step about the place lets a tap take out what it made.
        Tutorial = Bare.Tutorial with
        {
            HandsOutOnStepAboutIt = false,
            FollowsHandOut = true,
            ComesBackWithFood = true,
        },
    };
}
