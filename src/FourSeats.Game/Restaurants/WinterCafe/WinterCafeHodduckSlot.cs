namespace FourSeats.Game.Restaurants.WinterCafe;

/// <summary>
/// One place on the griddle. A ball of dough is pressed flat, fries golden and then scorches if it is left; the
/// hotteok itself is what the player drags away, and its sizzle waits while it is in the hand.
/// </summary>
public sealed class WinterCafeHodduckSlot() : FoodPlace(Description)
{
    static readonly FoodPlaceDescription Description = new()
    {
        Template = "{machine}_Place",
        Name = "{machine}_{index}",
        At = Places.Laid("Griddle"),
        Food = "{machine}_Stuff",
        Skin = "{level}",
        HoverScale = 1,
        Phases =
        [
            Phase.UntilClipEnds("1_start").Keeping(SND.WINTER_CAFE_HODDUCK_SND),
            Phase.ForMakeTime("2_play"),
            Phase.UntilBurnt("3_danger").Yielding(),
        ],
        Burnt = [Phase.Loop("7_fail").Yielding()],
        Tutorial = new() { MakeTime = 1, NeverBurns = true },
    };
}
