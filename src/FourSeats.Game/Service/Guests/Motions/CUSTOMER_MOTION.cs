namespace FourSeats.Game.Service;

/// <summary>What one character of a guest is doing.</summary>
public enum CUSTOMER_MOTION
{
    ANGRY,
    ANGRY_MOVE,

    /// <summary>Cheering for the whole order.</summary>
    GOOD,

    /// <summary>Cheering for one dish or a gift of patience.</summary>
    GIVE,

    /// <summary>Skipping out.</summary>
    HAPPY,
    MOVE,
    WAIT_0,
    WAIT_1,
    WAIT_2,
    SONG,
    TIP,
    TIME_MACHINE,

    /// <summary>Protesting against waste.</summary>
    ACT,
    RUN_AWAY,

    /// <summary>Drumming on the counter instead of paying.</summary>
    TACK,

    /// <summary>Paying after all.</summary>
    TAKE,

    /// <summary>Handing over an appetizer.</summary>
    APPE,
    GIVE_VITAMIN,
    SLEEP,
    OPERA,
    APPEAR_MAGIC,
    DISAPPEAR_MAGIC,
    HAPPY_MAGIC,
}
