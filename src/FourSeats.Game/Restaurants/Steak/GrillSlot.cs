using static FourSeats.Game.Data.GoodsItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Steak;

/// <summary>A place on the grill. Its steak turns by itself to rare, medium and well done, and then burns.</summary>
public class GrillSlot() : FoodPlace(Description)
{
    /// <summary>The place on which the tutorials cook. On the others steaks race on, to show how one burns.</summary>
    const int TaughtPlace = 1;

    const int HurriedTutorialSteps = 16;
    const string Steam = "GrillWhiteSteam";

    static readonly FoodPlaceDescription Description = new()
    {
        Template = "{machine}_{index}",
        Name = "{machine}_{index}",
        At = Places.Laid("Steaks"),
        Input = S_3001,
        Food = "Beef",
        Skin = "beef_{level}",
        Phases =
        [
            Sizzling(Phase.ForMakeTime("1_blue_wait")).Playing(SND.STEAK_GETIN_SND),
            Turning("2_blue_rotate"),
            Sizzling(Phase.ForMakeTime("3_rare_wait")).Yielding(S_3002),
            Turning("4_rare_rotate"),
            Sizzling(Phase.ForMakeTime("5_medium_wait")).Yielding(S_3003),
            Turning("6_medium_rotate"),
            Sizzling(Phase.ForMakeTime("7_welldone_wait")).Yielding(S_3004),
            Sizzling(Phase.UntilBurnt("8_welldone_danger")),
        ],
        Burnt = [Phase.Loop("9_fail").Yielding().Showing("NewGrillBlackSteam")],
    };

    /// <summary>The doneness at which the running tutorial keeps this place's steak waiting for the player.</summary>
    protected virtual StuffItems? TaughtDoneness =>
        Setup.Index != TaughtPlace
            ? null
            : TutorialManager.Instance.m_Goods switch
            {
                G_3001 or G_3002 or G_3003 => S_3002,
                G_3014 => S_3003,
                _ => null,
            };

    /// <summary>Replaces the make time while a tutorial runs.</summary>
    protected virtual float? TutorialMakeTime =>
        TutorialManager.Instance.m_Step >= HurriedTutorialSteps ? null
        : Setup.Index == TaughtPlace ? 1
        : 0;

    protected override bool IsClockHeld =>
        IsTutorial && TaughtDoneness is { } taught && m_CurMotion.Yields == taught;

    protected override float GetMakeTime(Phase phase) =>
        (IsTutorial ? TutorialMakeTime : null) ?? base.GetMakeTime(phase);

    /// <summary>What matters is how long the steak stays as it is, so the dial fills once for each turn.</summary>
    protected override float? Progress() =>
        m_CurMotion.End == PhaseEnd.Clock && !IsClockHeld && GetMakeTime(m_CurMotion) is > 0 and var time
            ? m_Time / time
            : null;

    static Phase Sizzling(Phase phase) => phase.Humming(SND.STEAK_BURNING_SND).Showing(Steam);

    static Phase Turning(string clip) => Phase.UntilClipEnds(clip).Showing(Steam);
}
