namespace FourSeats.Game.Restaurants.Pretzel;

/// <summary>
/// One pretzel oven. A rope of dough dropped in is twisted and baked; once the pretzel is
/// golden a press hands it over, and one that is not used goes back in. A pretzel left too long burns, and the oven
/// lays the burnt one out by itself for the bin.
/// </summary>
public sealed class PretzelOven() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Usual with
    {
        Skin = "{op}_{price}",
        PriceOf = StuffItems.S_411001,
        Phases =
        [
            Phase.UntilClipEnds("2_closed").Playing(SND.PRETZEL_OVEN_SND),
            Phase.ForMakeTime("3_play"),
            Phase.UntilBurnt("4_danger"),
        ],
        HandsOut = HandOut.Product,
        CatchClip = "6_open_wait",
        Output = Sink.Ingredient("{product}_{price}_on").At(Places.Laid("PretzelInOven")),
        Tutorial = new()
        {
            Gate = TutorialGate.Allows,
            FollowsHandOut = true,
            // The first lesson asks for the tap that opens the oven, and then for the pretzel to be dragged out: a
            // tap lets the pretzel fall back in, and the hand must find the oven again to show where it is.
            ComesBackWithFood = true,
            MakeTime = 1.5f,
            NeverBurns = true,
        },
    };
}
