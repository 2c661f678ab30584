namespace FourSeats.Game.Restaurants.Greek;

/// <summary>
/// One skewer's place on the grill. It cooks in one stretch, without being turned, and
/// sizzles from then on until it is taken, burnt or not.
/// </summary>
public sealed class GreeceGrillSlot() : FoodPlace(Description)
{
    static readonly FoodPlaceDescription Description = new()
    {
        Template = "{machine}_Place",
        Name = "{machine}_{index}",
        At = Places.Laid("Skewers"),
        Food = "{machine}_{kind}",
        Kind = skewer => skewer == StuffItems.S_301004 ? "Meat" : "Shrimp",
        Skin = "{level}",
        Phases =
        [
            Phase.UntilClipEnds("1_start").Playing(SND.GREECE_GET_IN_SND),
            Phase.ForMakeTime("2_play").Keeping(SND.GREECE_START_SND),
            Phase.UntilBurnt("3_danger").Yielding().Showing("WhiteSteam", y: 36),
        ],
        Burnt = [Phase.Loop("5_fail").Yielding().Showing("NewBlackSteam", y: 24)],
        Tutorial = new() { MakeTime = 3, NeverBurns = true },
    };
}
