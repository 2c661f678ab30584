namespace FourSeats.Game.Stations;

public abstract partial class MachineBaseSlot
{
    /// <summary>
    /// The states of a slot, by the names that its machines' clips give them. Their numbers are fixed.
    /// </summary>
    public enum SLOT_BASE_MOTION
    {
        /// <summary>No state: what a search over the states finds when none matches.</summary>
        NONE = 0,
        LOCK = 1,

        /// <summary>Waiting for what it makes: every slot starts here and comes back here.</summary>
        WAIT = 2,

        /// <summary>Something that it would take is held over it.</summary>
        READY = 3,
        START = 4,

        /// <summary>Cooking or making.</summary>
        PLAY = 5,
        PLAY2 = 6,

        /// <summary>Done, and burning if it is left.</summary>
        DANGER = 7,
        OPEN = 8,

        /// <summary>Done, and waiting to be taken.</summary>
        OPEN_WAIT = 9,
        FAIL = 10,
        FAIL_START = 11,

        /// <summary>Burnt, and waiting to be thrown away.</summary>
        FAIL_WAIT = 12,

        /// <summary>What it handed out is in the player's hand.</summary>
        CATCH = 13,
        CLOSED = 14,
        FINISH = 15,
        END = 16,
        END_START = 17,
        END_WAIT = 18,
    }

    /// <summary>The spellings that the clips use for a state, beside its own name without the underscores.</summary>
    static readonly Dictionary<string, SLOT_BASE_MOTION> OtherSpellings = new()
    {
        ["wiat"] = SLOT_BASE_MOTION.WAIT,
        ["play1"] = SLOT_BASE_MOTION.PLAY,
        ["start2"] = SLOT_BASE_MOTION.START,
    };

    /// <summary>Words of a clip's name that say how it plays rather than what state it is.</summary>
    static readonly HashSet<string> Manners = ["lv", "loop", "long"];

    /// <summary>
    /// The state that the slot is in. It is the name of the phase that it plays, as that phase's clip gives it
    /// ("3_play_{product}", "8_failwait{level}", "1_wiat_"), or as <see cref="SlotDescription.Motions"/> does for a
    /// clip whose name does not say it; a slot that waits is in WAIT, or READY while something that it would take is
    /// held over it, a slot not bought in LOCK, and one whose product is in the hand in CATCH.
    /// </summary>
    public SLOT_BASE_MOTION m_curMotion =>
        !IsOpen ? SLOT_BASE_MOTION.LOCK
        : m_bCatch && IsBurnt && description.WasteCatchClip is not null ? SLOT_BASE_MOTION.FAIL_WAIT
        : m_bCatch && description.CatchClip is not null ? SLOT_BASE_MOTION.CATCH
        : IsIdle
            ? (
                IsHovered && description.HoverClip is not null
                    ? SLOT_BASE_MOTION.READY
                    : SLOT_BASE_MOTION.WAIT
            )
        : MotionOf(m_CurMotion);

    /// <summary>
    /// The motion table: the clip of each state that the slot has one for, spelled for this slot, as the first phase
    /// of that state plays it (its idle, hover, catch and locked clips, its cycle, then its burnt phases).
    /// </summary>
    public IReadOnlyDictionary<SLOT_BASE_MOTION, MotionInfo> m_motionNameList =>
        field ??= GetMotionNameList();

    /// <summary>
    /// The speed table: the speed at which each state of the motion table plays its clip. A clip stretched or repeated
    /// over the make time gets the speed that fits it into that time, as far as the figure knows its length.
    /// </summary>
    public IReadOnlyDictionary<SLOT_BASE_MOTION, float> m_motionTimeScaleList => GetMotionTimeScaleList();

    protected virtual IReadOnlyDictionary<SLOT_BASE_MOTION, MotionInfo> GetMotionNameList()
    {
        Dictionary<SLOT_BASE_MOTION, MotionInfo> table = [];
        foreach (var (state, phase) in StatePhases())
            if (phase.Motion is { } motion)
                table.TryAdd(state, motion with { m_name = Spell(motion.m_name) });
        return table;
    }

    protected virtual IReadOnlyDictionary<SLOT_BASE_MOTION, float> GetMotionTimeScaleList()
    {
        Dictionary<SLOT_BASE_MOTION, float> table = [];
        foreach (var (state, phase) in StatePhases())
            if (phase.Motion is not null)
                table.TryAdd(state, SpeedOf(phase));
        return table;
    }

    /// <summary>Each phase that the slot may show, with the state it is in while it shows it.</summary>
    IEnumerable<(SLOT_BASE_MOTION State, Phase Phase)> StatePhases()
    {
        yield return (SLOT_BASE_MOTION.LOCK, description.Locked);
        yield return (SLOT_BASE_MOTION.WAIT, description.Idle);
        if (description.HoverClip is { } hover)
            yield return (SLOT_BASE_MOTION.READY, Phase.Still(hover));
        foreach (var phase in description.Phases)
            yield return (MotionOf(phase, burnt: false), phase);
        if (description.CatchClip is not null)
            yield return (SLOT_BASE_MOTION.CATCH, Carried);
        foreach (var phase in description.Burnt)
            yield return (MotionOf(phase, burnt: true), phase);
        if (description.WasteCatchClip is not null)
            yield return (SLOT_BASE_MOTION.FAIL_WAIT, CarriedWaste);
    }

    float SpeedOf(Phase phase) =>
        phase.End == PhaseEnd.StretchedClip || (phase.End == PhaseEnd.Clock && Fits(phase))
            ? (m_Ani?.LengthOf(phase.MeasuredBy is { } measure ? Spell(measure) : Spell(phase.Clip!)) ?? 0)
                / PaceSecondsOf(phase)
            : phase.Speed;

    SLOT_BASE_MOTION MotionOf(Phase phase) => MotionOf(phase, IsBurnt);

    /// <summary>
    /// Burnt food is in one of the states of failure, whatever clip it borrows: FAIL while it burns, FAIL_WAIT once it
    /// waits to be thrown away. A phase that shows nothing of its own is named by what ends it.
    /// </summary>
    SLOT_BASE_MOTION MotionOf(Phase phase, bool burnt)
    {
        var named =
            phase.Clip is not { } clip ? SLOT_BASE_MOTION.NONE
            : description.Motions.TryGetValue(clip, out var state) ? state
            : MotionNamed(clip);
        if (burnt)
            return named is SLOT_BASE_MOTION.FAIL or SLOT_BASE_MOTION.FAIL_START or SLOT_BASE_MOTION.FAIL_WAIT
                    ? named
                : phase.End == PhaseEnd.Never ? SLOT_BASE_MOTION.FAIL_WAIT
                : SLOT_BASE_MOTION.FAIL;
        return phase.Clip is not null
            ? named
            : phase.End switch
            {
                PhaseEnd.Burning => SLOT_BASE_MOTION.DANGER,
                PhaseEnd.Never => SLOT_BASE_MOTION.OPEN_WAIT,
                _ => SLOT_BASE_MOTION.PLAY,
            };
    }

    /// <summary>
    /// The state that a clip's name pattern says: its order number, holes and words of manner left out, the rest
    /// run together. NONE when the name says none.
    /// </summary>
    public static SLOT_BASE_MOTION MotionNamed(string clip)
    {
        var words = Holes().Replace(clip.ToLowerInvariant(), "_").Split('_', ' ');
        var name = string.Concat(
            words
                .SkipWhile(word => word.Length == 0 || word.All(char.IsAsciiDigit))
                .Where(word => !Manners.Contains(word))
        );
        return OtherSpellings.GetValueOrDefault(name, AsWritten.GetValueOrDefault(name));
    }

    /// <summary>Each state by its name without underscores, as the clips run the words together.</summary>
    static readonly Dictionary<string, SLOT_BASE_MOTION> AsWritten = Enum.GetValues<SLOT_BASE_MOTION>()
        .Where(motion => motion != SLOT_BASE_MOTION.NONE)
        .ToDictionary(motion => motion.ToString().Replace("_", "").ToLowerInvariant());

    /// <summary>A hole such as {product}, and anything in brackets, as "(loop)".</summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"\{[^}]*\}|\([^)]*\)")]
    private static partial System.Text.RegularExpressions.Regex Holes();
}
