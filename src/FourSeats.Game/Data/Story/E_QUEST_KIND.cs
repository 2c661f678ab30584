namespace FourSeats.Game.Data;

/// <summary>The quest lists.</summary>
public enum E_QUEST_KIND
{
    MAIN,
    THEMA,
    DAY,
    SIDE,
}
