namespace FourSeats.Game.Ui;

/// <summary>The side of the screen that the chef stands on. She is drawn for the left and mirrored otherwise.</summary>
public enum DIR
{
    NONE,
    LEFT,
    RIGHT,
}
