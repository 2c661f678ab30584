namespace FourSeats.Game.Data;

/// <summary>Whether the player may read a story.</summary>
public enum StoryStatus
{
    NONE = -1,
    CLOSE,
    OPEN,
    NEW,
}
