using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Hawaii;

/// <summary>
/// One place on the grill. Chicken and patties cook for the whole make time over a deep sizzle; shrimp and mahi-mahi
/// are thin and take half of it, over a lighter one.
/// </summary>
public sealed class HawaiiGrillSlot() : FoodPlace(Description)
{
    static readonly Phase Done = Phase.UntilBurnt("3_danger").Yielding().Showing("WhiteSteam", y: 30);

    static readonly Phase[] Thick =
    [
        Phase.UntilClipEnds("1_start").Keeping(SND.HAWAII_START_1_SND),
        Phase.ForMakeTime("2_play"),
        Done,
    ];

    static readonly Phase[] Thin =
    [
        Phase.UntilClipEnds("1_start").Keeping(SND.HAWAII_START_2_SND),
        Phase.ForMakeTime("2_play", share: 0.5f),
        Done,
    ];

    static readonly FoodPlaceDescription Description = new()
    {
        Template = "{machine}_Place",
        Name = "{machine}_{index}",
        At = Places.Laid("Grill"),
        Food = "{input}_Stuff",
        Skin = "{level}",
        Phases = Thick,
        Burnt = Phase.Smoking("5_fail"),
        Tutorial = new() { MakeTime = 3, NeverBurns = true },
    };

    protected override Phase[] CycleFor(StuffInfo? input) =>
        input?.ID is S_304009 or S_304012 ? Thin : base.CycleFor(input);

    /// <summary>In a lesson every portion takes the same three seconds, thin or not.</summary>
    protected override float GetMakeTime(Phase phase) =>
        IsTutorial && phase.Share > 0 ? 3 : base.GetMakeTime(phase);
}
