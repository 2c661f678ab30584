using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Barbecue;

/// <summary>
/// One place on the table grill. A cut goes on, grills one side, is turned, grills the other and is done, then burns
/// if it is left. Thick beef takes the whole make time, pork half and thin cuts a quarter, each with its own sizzle.
/// Grill oil poured on a cut that is still grilling flares up and runs its clock on.
/// </summary>
public sealed class BarbecueSlot() : FoodPlace(Description)
{
    const string Steam = "GrillWhiteSteam";
    const string Smoke = "NewGrillBlackSteam";
    const string FirstSide = "2_play_1nd";
    const string Turn = "3_action";
    const string Fire = "fire";

    static readonly Phase[] Beef = Cycle(1, SND.TEPAN_GETIN_100_SND, SND.TEPAN_START_1);
    static readonly Phase[] Pork = Cycle(0.5f, SND.TEPAN_GETIN_80_SND, SND.TEPAN_START_2);
    static readonly Phase[] Thin = Cycle(0.25f, SND.TEPAN_GETIN_60_SND, SND.TEPAN_START_3);

    static readonly FoodPlaceDescription Description = new()
    {
        Template = "{machine}_Place",
        Name = "{machine}_{index}",
        At = Places.Laid("Grill"),
        Food = "Barbecue_{input}",
        Skin = "{level}",
        Phases = Beef,
        Burnt =
        [
            Phase.UntilClipEnds("6_fail_start").Yielding().Showing(Smoke, y: 10, size: 0.7f),
            Phase.Loop("7_fail").Hushing(),
        ],
        Tutorial = new() { NeverBurns = true },
    };

    /// <summary>Whether the cut may still take oil: from its going on until it is done.</summary>
    bool IsGrilling => Food is not null && !m_bCatch && !IsInDanger && !IsBurnt;

    /// <summary>In a lesson thick beef lies still on its first side, so that only oil moves it on.</summary>
    protected override bool IsClockHeld =>
        IsTutorial && m_CurMotion.Clip == FirstSide && m_InputStuff?.ID == Kitchen.Own(S_19001);

    /// <summary>The seconds that a portion of oil saves; none in a stage without the bottle.</summary>
    static float OilSeconds =>
        Kitchen.Own(MachineItems.M_19004) is var oil && Kitchen.IsOpen(oil)
            ? Restaurant.GetMachineInfo(oil)?.OperationTime ?? 0
            : 0;

    /// <summary>
    /// It steams from going on until it burns, and sizzles from the first side on, through the turn, until it is taken
    /// or has burnt through.
    /// </summary>
    static Phase[] Cycle(float share, SND landing, SND sizzle) =>
        [
            Phase.UntilClipEnds("1_start").Playing(landing).Showing(Steam, y: 10),
            Phase.ForMakeTime(FirstSide, share / 2).Keeping(sizzle),
            Phase.UntilClipEnds(Turn),
            Phase.ForMakeTime("4_play_2nd", share / 2) with
            {
                Loops = false,
            },
            Phase.UntilBurnt("5_danger").Yielding(),
        ];

    protected override Phase[] CycleFor(StuffInfo? input) =>
        Restaurant.Plain(input?.ID ?? None) switch
        {
            S_19010 or S_19013 => Pork,
            S_19016 or S_19019 or S_19022 => Thin,
            _ => Beef,
        };

    /// <summary>The place keeps taking drops while a cut lies on it, for the oil.</summary>
    protected override void OnCooking()
    {
        base.OnCooking();
        Object.Get<Collider>()?.Enabled = true;
    }

    /// <summary>A cut cannot be picked up while it turns over.</summary>
    protected override void OnPhase(Phase phase) =>
        Food?.Object.GetInTree<Collider>()?.Enabled = phase.Clip != Turn;

    public override bool Wants(SceneObject held) =>
        IsOil(held) ? IsGrilling && OilSeconds > 0 : base.Wants(held);

    public override bool TakeDrop(SceneObject held)
    {
        if (!IsOil(held))
            return base.TakeDrop(held);
        UnSelected();
        if (!Wants(held))
            return false;
        Flare();
        AddSeconds(OilSeconds);
        return true;
    }

    void Flare()
    {
        var fire = Kitchen.Make("OilFire", Object);
        fire.LocalPosition = new(0, 0, -10);
        var flame = fire.GetInTree<ClipPlayer>();
        flame?.Play(Fire);
        Sound.Play(SND.TEPAN_FIRE_SND);
        After(flame?.LengthOf(Fire) ?? 0.5f, fire.Destroy);
    }

    static bool IsOil(SceneObject held) => Stuff.Of(held)?.ID == Kitchen.Own(S_19032);
}
