namespace FourSeats.Game.Service;

/// <summary>The phases of something left at a seat: falling in, waiting, being collected.</summary>
public enum MONEY_MOTION
{
    NONE,
    START,
    WAIT,
    TOUCH,
}
