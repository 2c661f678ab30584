namespace FourSeats.Game.Data;

/// <summary>Where the chef stands while speaking a tutorial line.</summary>
public enum TutorialCharPos
{
    Left,
    Right,
    Hide,
}
