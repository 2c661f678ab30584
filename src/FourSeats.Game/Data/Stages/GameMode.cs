namespace FourSeats.Game.Data;

/// <summary>The way a stage is played.</summary>
public enum GameMode
{
    NONE = -1,
    NORMAL,
    MASTER,
    RANKING,
    COOKING_WORLD,
}
