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
        : m_bCatch && description.CatchClip is not null ? SLOT_BASE_MOTION.CATCH
        : IsIdle
            ? (
                IsHovered && description.HoverClip is not null
                    ? SLOT_BASE_MOTION.READY
                    : SLOT_BASE_MOTION.WAIT
            )
        : MotionOf(m_CurMotion);

    /// <summary>
    /// Burnt food is in one of the states of failure, whatever clip it borrows: FAIL while it burns, FAIL_WAIT once it
    /// waits to be thrown away. A phase that shows nothing of its own is named by what ends it.
    /// </summary>
    SLOT_BASE_MOTION MotionOf(Phase phase)
    {
        var named =
            phase.Clip is not { } clip ? SLOT_BASE_MOTION.NONE
            : description.Motions.TryGetValue(clip, out var state) ? state
            : MotionNamed(clip);
        if (IsBurnt)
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
