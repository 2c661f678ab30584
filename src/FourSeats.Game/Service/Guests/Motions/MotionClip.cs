/*
 * Maps a guest's motion to the animation clip that draws it, with the play count and speed that go
 * with it.
 */
using static FourSeats.Game.Service.CUSTOMER_MOTION;

namespace FourSeats.Game.Service;

/// <summary>The clip of a motion, and how often and how fast it plays.</summary>
readonly record struct MotionClip(string Name, int Plays = 1, float Speed = 1)
{
    /// <summary>
    /// A play count of zero means no end, which Loops tests, so zero cannot be used to skip a clip.
    /// </summary>
    const int Endless = 0;

    public bool Loops => Plays == Endless;

    /// <summary>
    /// Clip names need not match the motion: DISAPPEAR_MAGIC plays angry_move once, while
    /// ANGRY_MOVE loops the same clip. A motion without an arm throws, so a new one needs its line
    /// here before it is used.
    /// </summary>
    public static MotionClip Of(CUSTOMER_MOTION motion) =>
        motion switch
        {
            ANGRY => new("angry", Endless),
            ANGRY_MOVE => new("angry_move", Endless),
            GOOD or GIVE => new("good"),
            HAPPY => new("happy", Endless),
            MOVE => new("move", Endless),
            WAIT_0 => new("wait_0"),
            WAIT_1 => new("wait_1"),
            WAIT_2 => new("wait_2"),
            SONG => new("song", Plays: 3),
            TIP => new("tip"),
            TIME_MACHINE => new("timeslip"),
            ACT => new("act", Plays: 3),
            RUN_AWAY => new("run"),
            TACK => new("tact", Plays: 2),
            TAKE => new("take"),
            APPE => new("appe"),
            GIVE_VITAMIN => new("vitamin"),
            SLEEP => new("sleep", Endless),
            OPERA => new("opera", Plays: 3, Speed: 1.5f),
            APPEAR_MAGIC => new("move_magic"),
            DISAPPEAR_MAGIC => new("angry_move"),
            HAPPY_MAGIC => new("magic"),
            _ => throw new ArgumentOutOfRangeException(nameof(motion)),
        };
}
