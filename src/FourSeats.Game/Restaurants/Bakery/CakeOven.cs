namespace FourSeats.Game.Restaurants.Bakery;

/// <summary>
/// One cake oven. Batter dropped in bakes with the oven's own flour; once the sponge is golden a press lifts it
/// out, and one that is not used goes back in. A sponge left too long burns, and its waste lies in the oven.
/// </summary>
public class CakeOven(SlotDescription description) : MachineCookingSlot(description)
{
    public CakeOven()
        : this(Description) { }

    protected static readonly SlotDescription Description = Usual with
    {
        Skin = "{op}",
        Alongside = StuffItems.S_16001,
        Phases =
        [
            Phase.UntilClipEnds("2_closed").Playing(SND.BAKERY_OVENSTART_SND),
            Phase.ForMakeTime("3_play"),
            Phase.UntilBurnt("4_danger").Showing("WhiteSteam", y: 40),
        ],
        HandsOut = HandOut.Product,
        CatchClip = "6_open_wait",
        Output = Sink.Ingredient().At(Places.Laid("SpongeInOven")),
        Tutorial = new()
        {
            Gate = TutorialGate.Allows,
            MakeTime = 2,
            NeverBurns = true,
        },
    };
}
