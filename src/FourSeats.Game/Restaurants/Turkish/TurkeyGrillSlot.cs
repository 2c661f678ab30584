using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Turkish;

/// <summary>
/// One place on the grill. Köfte sizzles for the whole make time; sucuk and chicken şiş are thin and take a quarter
/// of it, with a sound of their own; peppers blister quietly.
/// </summary>
public sealed class TurkeyGrillSlot() : FoodPlace(Description)
{
    static readonly Phase Done = Phase.UntilBurnt("4_danger").Yielding().Showing("WhiteSteam", y: 30);

    static readonly Phase[] Kofte =
    [
        Phase.UntilClipEnds("1_start").Playing(SND.TURKEY_GETIN_1_SND),
        Phase.ForMakeTime("2_play").Keeping(SND.TURKEY_START_1_SND),
        Done,
    ];

    static readonly Phase[] Thin =
    [
        Phase.UntilClipEnds("1_start").Playing(SND.TURKEY_GETIN_2_SND),
        Phase.ForMakeTime("2_play", share: 0.25f).Keeping(SND.TURKEY_START_2_SND),
        Done,
    ];

    static readonly FoodPlaceDescription Description = new()
    {
        Template = "{machine}_Place",
        Name = "{machine}_{index}",
        At = Places.Laid("Grill"),
        Food = "{machine}_Stuff",
        Skin = "{input}_{level}",
        Phases = [Phase.UntilClipEnds("1_start"), Phase.ForMakeTime("2_play"), Done],
        Burnt = [Phase.Loop("6_fail").Yielding().Showing("NewBlackSteam", y: 20)],
        Tutorial = new() { MakeTime = 2, NeverBurns = true },
    };

    protected override Phase[] CycleFor(StuffInfo? input) =>
        input?.ID switch
        {
            S_24003 => Kofte,
            S_24011 or S_24014 => Thin,
            _ => base.CycleFor(input),
        };

    /// <summary>In a lesson every portion takes the same two seconds, whatever it is.</summary>
    protected override float GetMakeTime(Phase phase) =>
        IsTutorial && phase.Share > 0 ? 2 : base.GetMakeTime(phase);
}
