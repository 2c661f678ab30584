namespace FourSeats.Game.Data;

/// <summary>How many lucky balls matched.</summary>
public enum E_LUCKBALL_REWARD_TYPE
{
    NONE,
    MATCH_1,
    MATCH_2,
    MATCH_3,
    MATCH_4,
}
