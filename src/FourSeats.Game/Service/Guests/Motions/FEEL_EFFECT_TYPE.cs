namespace FourSeats.Game.Service;

/// <summary>The mood shown beside a guest's head.</summary>
public enum FEEL_EFFECT_TYPE
{
    NONE,
    SONG,
    SCARE,

    /// <summary>A scare whose cause has gone; the next patience step removes it.</summary>
    FREE,
}
