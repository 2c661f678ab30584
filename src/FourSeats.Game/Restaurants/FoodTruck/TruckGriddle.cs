namespace FourSeats.Game.Restaurants.FoodTruck;

/// <summary>
/// A place on one of the truck's griddles: batter goes on, one side sets, it is turned, the other side browns, and it
/// waits steaming until it is taken or burns. It sizzles from the first side on, quiet only while it is turned, and
/// goes on sizzling once done, burnt or not, until it is taken.
/// </summary>
public static class TruckGriddle
{
    /// <param name="startIsCounted">
    /// Whether the batter going on is part of the make time, so that the two sides share what it leaves.
    /// </param>
    public static FoodPlaceDescription Place(
        string places,
        string food,
        SND goesOn,
        SND sizzle,
        bool startIsCounted = false
    )
    {
        var start = Phase.UntilClipEnds("1_start").Playing(goesOn);
        return new()
        {
            Template = "{machine}_Place",
            Name = "{machine}_{index}",
            At = Places.Laid(places),
            Food = food,
            Skin = "{level}",
            Phases =
            [
                startIsCounted ? start.Counted() : start,
                Phase.ForMakeTime("2_play_1nd", share: 0.5f).Keeping(sizzle),
                Phase.UntilClipEnds("3_action").Hushing(),
                Phase.ForMakeTime("4_play_2nd", share: 0.5f).Keeping(sizzle),
                Phase.UntilBurnt("5_danger").Yielding().Showing("WhiteSteam", y: 10, size: 0.7f),
            ],
            Burnt = [Phase.Loop("7_fail").Yielding().Showing("NewBlackSteam", y: 10, size: 0.7f)],
        };
    }
}
