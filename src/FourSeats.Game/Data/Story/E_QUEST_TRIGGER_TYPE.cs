namespace FourSeats.Game.Data;

/// <summary>What starts a quest.</summary>
public enum E_QUEST_TRIGGER_TYPE
{
    NONE,
    OPEN_THEMA,
    OPEN_WORLD,
    PLAY_NORMAL_STAGE,
}
