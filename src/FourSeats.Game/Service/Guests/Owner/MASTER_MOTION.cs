namespace FourSeats.Game.Service;

/// <summary>The reactions of the owner figure.</summary>
public enum MASTER_MOTION
{
    NONE,
    BAD,
    GOOD,
    IDLE,
    MISS,
    NORMAL,
    STAND,
    TIME,
}
