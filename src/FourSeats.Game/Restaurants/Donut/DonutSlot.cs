namespace FourSeats.Game.Restaurants.Donut;

/// <summary>One place in the fryer's oil. A donut fries there in three shades, is done for a while, and then darkens and burns.</summary>
public sealed class DonutSlot() : FoodPlace(Description)
{
    const int FryingShades = 3;
    const float Third = 1f / FryingShades;

    /// <summary>The donut is done, and may be plated.</summary>
    static readonly Phase Done = Frying("3_donut").Yielding();

    static readonly FoodPlaceDescription Description = new()
    {
        Template = "{machine}_Place",
        Name = "{machine}_{index}",
        At = Places.Laid("FryerPlaces"),
        Food = "DonutStuff",
        Kind = dough => dough == StuffItems.S_5002 ? "2" : "1",
        Skin = "{kind}",
        Phases =
        [
            Frying("0_donut").Playing(SND.DONUT_IN_SND).Keeping(SND.DONUT_FRY_SND),
            Frying("1_donut"),
            Frying("2_donut"),
            Done,
            Phase.UntilBurnt("4_donut_danger"),
        ],
        Burnt =
        [
            // A burnt donut goes on sizzling in the oil until it is taken out.
            Phase.Loop("5_donut_fail").Yielding().Playing(SND.DONUT_FAIL_SND).Showing("GrillBlackSteam"),
        ],
        Tutorial = new() { NeverBurns = true },
    };

    /// <summary>Donuts put into this place in the stage.</summary>
    public int m_MakeCnt { get; private set; }

    /// <summary>While a tutorial runs, a done donut stays golden until the player takes it.</summary>
    protected override bool IsClockHeld => IsTutorial && m_CurMotion == Done;

    /// <summary>The dial fills over the three shades of frying, and is gone once the donut is done.</summary>
    protected override float? Progress() =>
        Array.IndexOf(Description.Phases, m_CurMotion) is var shade and >= 0 and < FryingShades
            ? (shade + MathF.Min(1, m_Time / SecondsOf(m_CurMotion))) / FryingShades
            : null;

    protected override void OnCooking()
    {
        m_MakeCnt++;
        base.OnCooking();
    }

    protected override void OnPhase(Phase phase)
    {
        if (phase == Done || phase == Description.Idle)
            (Setup.Rack as DonutFried)?.CheckMotion();
    }

    static Phase Frying(string clip) => Phase.ForMakeTime(clip, Third);
}
