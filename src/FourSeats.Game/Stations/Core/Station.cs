using System.Collections.ObjectModel;

namespace FourSeats.Game.Stations;

/// <summary>
/// The state machine of every cooking station: phases with their clips, clocks, sounds and effects, burning,
/// and taking dropped ingredients. What becomes of the product is up to the mechanism built on it.
/// </summary>
public abstract partial class Station(StationDescription description) : Machine(description), IPausable
{
    /// <summary>Keeps a stretched clip's speed finite whatever the tables say.</summary>
    protected const float ShortestPhase = 0.05f;

    /// <summary>How often something that has to wait is tried again.</summary>
    protected const float RetrySeconds = 0.1f;

    Phase[] track = [];
    int step;
    int m_BurnTime;
    float countedSeconds;
    float pendingSeconds;
    bool isAwaitingLesson;
    StationGauge? gauge;

    public Phase m_CurMotion { get; private set; } = description.Locked;

    /// <summary>The recipe state; null while the station is locked.</summary>
    public MachineInfo? m_MachineInfo { get; private set; }

    public bool IsIdle => IsOpen && track.Length == 0;

    /// <summary>Whether the food is done and waits to be taken, before it burns or for good.</summary>
    public bool IsInDanger => m_CurMotion.End == PhaseEnd.Burning;

    public bool IsBurnt { get; private set; }

    /// <summary>Each skin that an ingredient dropped on it may dress its figure in, which a stage announces.</summary>
    public IEnumerable<string> Skins =>
        m_MachineInfo is { } machine && description.Input == StuffItems.None
            ? SkinsFor(machine.Takes.Select(AsDropped)).Distinct()
            : [];

    /// <summary>An ingredient as it comes to be dropped: at the player's price level, or made by another station.</summary>
    static StuffInfo AsDropped(StuffItems id) =>
        JsonParse.Instance.GetUpgrade(
            UpgradeAttribute.Price,
            id.Name(),
            ModelManager.Instance.m_ItemData.GetPriceLv(id.Name())
        )
            is null
            ? new StuffInfo(id, 0, ReadOnlyDictionary<StuffItems, int>.Empty, null)
            : GameExtern.Instance.InputSutff(id);

    /// <summary>Whether it is cooking and will be done by itself.</summary>
    public bool IsBusy => track.Length > 0 && m_CurMotion.End is not (PhaseEnd.Never or PhaseEnd.Burning);

    /// <summary>What a press on the station would put straight into the player's hand, if anything.</summary>
    public virtual StuffInfo? OnOffer => null;

    /// <summary>What the player would take away from it now: a portion, the food, or the station itself.</summary>
    public virtual SceneObject? Product => OnOffer is not null ? Object : null;

    /// <summary>Whether a batch that it finished now would be lost, as the last one still lies where it goes.</summary>
    public virtual bool IsFull => false;

    /// <summary>The food that lies on it as an object of its own while it cooks.</summary>
    public virtual Stuff? Food => null;

    /// <summary>Whether done food stays on it, or in it, until the player carries it away.</summary>
    public virtual bool KeepsFoodUntilCarried => false;

    /// <summary>Whether what it holds would burn if it were left.</summary>
    public virtual bool MaySpoil => IsInDanger && m_CurMotion.Burns;

    /// <summary>Whether done food waits in it for a tap, rather than to be dragged out.</summary>
    public virtual bool AwaitsTap => false;

    /// <summary>The plates that a press on their stack sets on it to be filled, as cups under an urn.</summary>
    public virtual IReadOnlyList<BowlItems> FillsPlates => [];

    /// <summary>The plate that it is filling now, set on it from its stack; None while it fills none.</summary>
    public virtual BowlItems Filling => BowlItems.None;

    /// <summary>Whether it sets itself going, rather than on a tap or a drop.</summary>
    public bool StartsItself => description.Start is Trigger.Self or Trigger.Use;

    /// <summary>Whether it sets itself going each time one of its portions is taken.</summary>
    public bool StartsWhenUsed => description.Start is Trigger.Use;

    /// <summary>Whether its place stays safe for the rest of the stage once an anti-burn item has saved it.</summary>
    public bool KeepsAntiBurnMark => description.KeepsAntiBurnMark;

    /// <summary>Whether the food, or the vessel, is in the player's hand.</summary>
    public bool m_bCatch
    {
        get;
        protected set
        {
            var changed = value != field;
            field = value;
            UpdateSounds();
            if (!changed)
                return;
            UpdateSpeed();
            UpdateEffectSight();
            OnCarried(value);
        }
    }

    /// <summary>Seconds spent in the current phase.</summary>
    protected float m_Time { get; private set; }

    /// <summary>Whether something particular to this station holds its clock still.</summary>
    protected virtual bool IsClockHeld => false;

    /// <summary>Whether being held stops its clock and its sound now.</summary>
    bool RestsInHand => m_bCatch && (IsInDanger || !description.CooksInHand);

    bool IsHeldByTutorial => IsTutorial && m_CurMotion.HoldsInTutorial;

    string SafeSlotKey => field ??= Spell("{machine}_{index}");

    /// <summary>Starts the cycle with what the station holds, or else with its fixed input. False when that is no recipe.</summary>
    public bool Begin()
    {
        if (!IsIdle || !Cook())
            return false;
        RunningCycle = CycleFor(m_InputStuff);
        countedSeconds = RunningCycle
            .Where(phase => phase.IsCounted)
            .Sum(phase => LengthOf(phase) / phase.Speed);
        Follow(RunningCycle);
        return true;
    }

    /// <summary>The phases of the run that goes on, or went last.</summary>
    protected Phase[] RunningCycle { get; private set; } = description.Phases;

    /// <summary>The phases of a run, which may depend on what it cooks or on how many runs went before.</summary>
    /// <param name="input">The ingredient dropped last, or the station's fixed input.</param>
    protected virtual Phase[] CycleFor(StuffInfo? input) => description.Phases;

    /// <summary>
    /// The seconds that a timed phase lasts. A lesson's make time is counted from the same start as the full one, so
    /// the clips that run on its clock take their share of it too.
    /// </summary>
    protected virtual float GetMakeTime(Phase phase) =>
        IsTutorial
        && description.Tutorial is { MakeTime: { } brief } lesson
        && IsTaught(lesson.MakeTimeTeaching)
            ? phase.Share * MathF.Max(0, brief - countedSeconds)
            : GetFullMakeTime(phase);

    static bool IsTaught(GoodsItems? dish) =>
        dish is not { } only || TutorialManager.Instance.m_Goods == only;

    /// <summary>The same, but always long enough to divide by.</summary>
    protected float SecondsOf(Phase phase) => MathF.Max(ShortestPhase, GetMakeTime(phase));

    /// <summary>
    /// The seconds that a timed phase lasts outside a tutorial, always long enough to divide by. A tutorial's
    /// make time shortens clocks, not the clips that are fitted to this.
    /// </summary>
    protected float FullSecondsOf(Phase phase) => MathF.Max(ShortestPhase, GetFullMakeTime(phase));

    float GetFullMakeTime(Phase phase) =>
        phase.Share * ((m_MachineInfo?.OperationTime ?? 0) - countedSeconds);

    /// <summary>The seconds that a stretched clip, or one pass of a repeating one, is fitted to; long enough to divide by.</summary>
    protected float PaceSecondsOf(Phase phase) => MathF.Max(ShortestPhase, UnclampedPaceOf(phase));

    /// <summary>Whether the clips that a timed phase is paced without leave it no time.</summary>
    public bool IsPaceLost(Phase phase) =>
        phase.Share > 0 && description.PacedWithout.Length > 0 && UnclampedPaceOf(phase) <= ShortestPhase;

    float UnclampedPaceOf(Phase phase) =>
        GetFullMakeTime(phase)
        - phase.Share * description.PacedWithout.Sum(clip => LengthOf(Phase.Still(clip)));

    /// <summary>The product, or the waste, appears.</summary>
    protected abstract void Yield(StuffInfo product);

    /// <summary>Runs when a phase has been entered, before it yields.</summary>
    protected virtual void OnPhase(Phase phase) { }

    /// <summary>Runs when the recipe is complete, before the first phase.</summary>
    protected virtual void OnCooking() { }

    /// <summary>Runs when an anti-burn item saved the food; its burn time has started over.</summary>
    protected virtual void OnSaved() { }

    /// <summary>Runs when the last phase has ended.</summary>
    protected virtual void OnCycleEnd() => Reset();

    protected override void OnCreate()
    {
        m_MachineInfo = IsOpen && Setup.Data is { } data ? new MachineInfo(data) : null;
        restingScale = Object.LocalScale;
        isMuted = GameManager.Existing is Restaurant shop && shop.IsQuiet(this);
        m_Ani?.Completed += EndMotion;
        if (!IsOpen)
        {
            Enter(description.Locked);
            return;
        }
        gauge = new StationGauge(Object);
        Reset();
        if (description.StartsFull && Cook())
            OnCycleEnd();
        else if (description.RunsAtStart)
            BeginItself();
    }

    protected override void Update()
    {
        HearLateSound();
        if (Kitchen is { m_bPause: false, m_bGameOver: false } && !RestsInHand && !IsClockHeld && !IsFed)
            CheckTimer();
        if (IsInDanger && m_CurMotion.Burns && !m_bCatch)
            gauge?.ShowDanger(
                GameExtern.Instance.IsSafeSlot(SafeSlotKey) ? 0 : m_Time / Math.Max(1, m_BurnTime)
            );
        else
            gauge?.ShowProgress(m_bCatch || IsBurnt ? null : Progress());
    }

    /// <summary>Completes the recipe without starting the cycle.</summary>
    bool Cook()
    {
        if (m_MachineInfo is not { } machine)
            return false;
        if (machine.GetInputCount() == 0 && m_InputStuff is { } input)
            machine.AddStuff(input);
        if (!machine.Making(out m_BurnTime))
            return false;
        Define("image", machine.GetImage());
        Define("product", GetStuffInfo()?.ID.Name() ?? "");
        OnCooking();
        return true;
    }

    /// <summary>Empties the station and makes it idle.</summary>
    protected void Reset()
    {
        (track, step, IsBurnt, m_bCatch, pendingSeconds) = ([], 0, false, false, 0);
        m_MachineInfo?.Clear();
        if (!description.KeepsAntiBurnMark)
            GameExtern.Instance.DeleteSafeSlot(SafeSlotKey);
        Enter(description.Idle);
        if (description.Start == Trigger.Self)
            StartItself();
    }

    /// <summary>Whether a station that starts by itself does so only as it looks for room, rather than as soon as it is idle.</summary>
    protected virtual bool StartsAsItLooks => false;

    void StartItself()
    {
        if (!StartsAsItLooks)
            BeginItself();
    }

    /// <summary>Whether the lesson that runs lets it start by itself now.</summary>
    bool IsStartAllowed() => description.Tutorial.SelfStart is not { } gate || MayTap(gate);

    /// <summary>Starts it by itself, as the stage begins, after a use or once idle, once the lesson lets it.</summary>
    protected void BeginItself()
    {
        if (IsStartAllowed())
            Begin();
        else if (!isAwaitingLesson)
        {
            isAwaitingLesson = true;
            After(1, BeginItselfOnceAllowed);
        }
    }

    void BeginItselfOnceAllowed()
    {
        isAwaitingLesson = false;
        if (IsIdle)
            BeginItself();
    }

    /// <summary>Goes on to the next phase.</summary>
    protected void Advance()
    {
        if (track.Length == 0)
            Enter(Phase.Still(null));
        else if (++step < track.Length)
            Enter(track[step]);
        else
            OnCycleEnd();
    }

    /// <summary>
    /// Runs the clock on at once, through each timed phase whose end the seconds reach: one clock runs through them
    /// all. What is left over at a clip waits for the next timed phase, a phase that waits out a tutorial keeps it,
    /// and it is lost once the food is done or the station waits.
    /// </summary>
    protected void AddSeconds(float seconds)
    {
        while (
            m_CurMotion.End == PhaseEnd.Clock
            && !IsHeldByTutorial
            && m_Time + seconds >= GetMakeTime(m_CurMotion)
        )
        {
            seconds -= GetMakeTime(m_CurMotion) - m_Time;
            Advance();
        }
        if (m_CurMotion.End == PhaseEnd.Clock)
            m_Time += seconds;
        else if (m_CurMotion.End is PhaseEnd.Clip or PhaseEnd.StretchedClip or PhaseEnd.ClockThenClip)
            pendingSeconds += seconds;
    }

    /// <summary>Seconds added while a clip played, which the next timed phase counts from its start.</summary>
    void SpendPendingSeconds(Phase entered)
    {
        if (
            pendingSeconds <= 0
            || entered.End is PhaseEnd.Clip or PhaseEnd.StretchedClip or PhaseEnd.ClockThenClip
        )
            return;
        var seconds = pendingSeconds;
        pendingSeconds = 0;
        if (entered.End == PhaseEnd.Clock)
            AddSeconds(seconds);
    }

    /// <summary>Leaves the rest of the run for other phases, such as an ending that a tap chose.</summary>
    protected void FollowOn(Phase[] phases) => Follow(phases);

    /// <summary>Shows the phases on another figure from now on, such as the food on a grill.</summary>
    protected void Animate(ClipPlayer? figure)
    {
        m_Ani?.Completed -= EndMotion;
        m_Ani = figure;
        m_Ani?.Completed += EndMotion;
    }

    /// <summary>An output of the recipe: None is the first, or the waste once burnt.</summary>
    protected StuffInfo? GetStuffInfo(StuffItems id = StuffItems.None) =>
        IsBurnt ? m_MachineInfo?.Waste
        : id == StuffItems.None ? m_MachineInfo?.Output.FirstOrDefault()
        : m_MachineInfo?.Output.Find(output => output.ID == Kitchen.Own(id));

    protected bool MayTap() => MayTap(description.Tutorial.Gate);

    /// <summary>Answers a tap by starting, if it is idle and of the kind that a tap starts.</summary>
    protected void BeginOnTap()
    {
        if ((description.Start == Trigger.Tap || description.StartsOnTap) && IsIdle && MayTap())
            Begin();
    }

    /// <summary>Does something now, or as soon as it can be done.</summary>
    protected void When(Func<bool> isPossible, Action then)
    {
        if (isPossible())
            then();
        else
            After(RetrySeconds, () => When(isPossible, then));
    }

    protected void OnPortionUsed()
    {
        if (description.Start == Trigger.Use)
            BeginItself();
    }

    void Follow(Phase[] phases)
    {
        (track, step) = (phases, -1);
        if (phases.Length > 0)
            Advance();
        else
            OnCycleEnd();
    }

    void Enter(Phase phase)
    {
        (m_CurMotion, m_Time) = (phase, 0);
        GameManager.Existing?.Answered();
        Present(phase);
        ShowPoured(phase);
        OnPhase(phase);
        if (phase.Yields is { } id && GetStuffInfo(id) is { } product)
            Yield(product);
        SpendPendingSeconds(phase);
    }

    void CheckTimer()
    {
        if (
            m_CurMotion.End is PhaseEnd.Never or PhaseEnd.Clip
            || IsHeldByTutorial
            || (IsInDanger && (!m_CurMotion.Burns || (IsTutorial && description.Tutorial.NeverBurns)))
        )
            return;
        m_Time += World.DeltaTime;
        if (m_CurMotion.End == PhaseEnd.Clock && m_Time >= GetMakeTime(m_CurMotion))
            Advance();
        else if (IsInDanger && m_Time >= m_BurnTime)
            Burn();
    }

    void EndMotion()
    {
        if (
            m_CurMotion.End is PhaseEnd.Clip or PhaseEnd.StretchedClip
            || (m_CurMotion.End == PhaseEnd.ClockThenClip && m_Time >= GetMakeTime(m_CurMotion))
        )
            Advance();
        else if (m_CurMotion.End == PhaseEnd.ClockThenClip)
            UpdateSounds(); // A sound that has run out starts again with the next pass.
    }

    void Burn()
    {
        m_Time = 0;
        // A tutorial that shows how food burns would wait for ever on food that is saved.
        if (!IsTutorial && GameExtern.Instance.CheckSafeSlot(SafeSlotKey, Object))
        {
            OnSaved();
            return;
        }
        IsBurnt = true;
        Follow(description.Burnt);
    }

    /// <summary>The share of the cycle's timed phases that has passed; null before the first and after the last.</summary>
    protected virtual float? Progress()
    {
        var (done, all) = (0f, 0f);
        for (var i = 0; i < track.Length; i++)
        {
            all += track[i].Share;
            done += i < step ? track[i].Share : 0;
        }
        if (m_CurMotion.Share > 0)
        {
            var passed =
                m_CurMotion.End == PhaseEnd.StretchedClip
                    ? m_Ani?.Progress ?? 0
                    : m_Time / SecondsOf(m_CurMotion);
            return (done + m_CurMotion.Share * MathF.Min(1, passed)) / all;
        }
        return done > 0 && done < all ? done / all : null;
    }
}
