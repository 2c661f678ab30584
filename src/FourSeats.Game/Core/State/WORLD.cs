namespace FourSeats.Game.Core;

/// <summary>The world maps that the restaurants are grouped into.</summary>
public enum WORLD
{
    NONE = -1,
    FIRST_WORLD,
    SECOND_WORLD,
    THIRD_WORLD,
    FOURTH_WORLD,
    FIFTH_WORLD,
    SIXTH_WORLD,
    MAX,
}
