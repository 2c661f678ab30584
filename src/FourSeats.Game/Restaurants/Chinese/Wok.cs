namespace FourSeats.Game.Restaurants.Chinese;

/// <summary>
/// A wok that cooks its main in two halves of one clock, and is carried whole onto a plate. Fire oil poured on it
/// while it cooks flares up and runs its clock on by the oil's seconds. Tossed in the hand in its second half.
/// </summary>
public class Wok(VesselDescription description) : Vessel(description)
{
    public Wok()
        : this(Description) { }

    protected static readonly VesselDescription Description = new()
    {
        Template = "Wok_{op}",
        At = Places.Laid("Woks"),
        Skin = "{kind}{level}",
        Kind = main =>
            main switch
            {
                StuffItems.S_6007 => "crab_",
                StuffItems.S_6004 => "fish_",
                _ => "meat_",
            },
        HoverScale = 1.2f,
        Idle = Phase.Still("0_wait_lv{op}"),
        Phases =
        [
            Phase.UntilClipEnds("1_start_lv{op}").Playing(SND.CHINESE_WOK_SND),
            Steaming(Phase.ForMakeTime(FirstHalf, 0.5f)),
            Steaming(Phase.ForMakeTime(SecondHalf, 0.5f)).WaitsOutTutorial(),
            Steaming(Phase.UntilBurnt("4_danger_lv{op}")),
        ],
        Burnt =
        [
            Steaming(Phase.UntilClipEnds("5_failstart_lv{op}")),
            Phase.Loop("5_fail_lv{op}").Showing("NewBlackSteam", y: 40, size: 0.6f),
        ],
    };

    const string FirstHalf = "2_play_1nd_lv{op}";
    const string SecondHalf = "2_play_2nd_lv{op}";

    static readonly Phase Catch = Phase.Loop("2_play_catch_lv{op}");
    static readonly Phase SmallFire = Phase.UntilClipEnds("2_play_fire_lv{op}").AtSpeed(1.5f);
    static readonly Phase BigFire = Phase.UntilClipEnds("2_play_fire2_lv{op}").AtSpeed(1.5f);

    /// <summary>The flare of the oil that is being poured, if any.</summary>
    public Phase? Fire { get; private set; }

    public bool IsInSecondHalf => m_CurMotion.Clip == SecondHalf;

    bool IsCooking => IsInSecondHalf || m_CurMotion.Clip == FirstHalf;

    protected override bool IsClockHeld => Fire is not null;

    /// <summary>The seconds that a portion of fire oil saves; none in a stage without the bottle.</summary>
    float OilSeconds =>
        Kitchen.Own(MachineItems.M_6005) is var oil && Kitchen.IsOpen(oil)
            ? Restaurant.GetMachineInfo(oil)?.OperationTime ?? 0
            : 0;

    /// <summary>The steam rises from the first half on, until the smoke of burnt food takes its place.</summary>
    static Phase Steaming(Phase phase) => phase.Showing("WhiteSteam", y: 40, size: 0.6f);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Ani?.Completed += EndFire;
    }

    public override bool Wants(SceneObject held) =>
        IsOil(held) ? IsCooking && Fire is null && !m_bCatch : !IsOil(held) && base.Wants(held);

    public override bool TakeDrop(SceneObject held)
    {
        if (!IsOil(held))
            return base.TakeDrop(held);
        if (!Wants(held))
            return false;
        Selected();
        UnSelected();
        var half = GetMakeTime(m_CurMotion);
        var cooked = (IsInSecondHalf ? half : 0) + m_Time;
        Fire = cooked + OilSeconds >= half * 2 ? BigFire : SmallFire;
        PlayClip(Fire);
        Sound.Play(SND.CHINESE_OIL_FIRE_SND);
        return true;
    }

    protected override void OnCooking() => Stove(on: true);

    protected override void OnPhase(Phase phase)
    {
        Fire = null;
        if (IsIdle)
            Stove(on: false);
    }

    protected override void OnCarried(bool held)
    {
        if (IsInSecondHalf && Fire is null)
            PlayClip(held ? Catch : m_CurMotion);
    }

    void EndFire()
    {
        if (Fire is null)
            return;
        Fire = null;
        PlayClip(m_CurMotion);
        AddSeconds(OilSeconds);
    }

    static bool IsOil(SceneObject held) => Stuff.Of(held)?.ID == Kitchen.Own(StuffItems.S_6021);

    void Stove(bool on) => Setup.Rack?.FittingAt(Setup.Index)?.Get<WokGasStove>()?.Show(on);
}
