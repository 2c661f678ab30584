namespace FourSeats.Game.Player;

/// <summary>How this version stands against the store's: current, older but playable, or too old.</summary>
public enum UPDATE_STATE
{
    NONE = 0,
    PLAY_GAME = 1,
    UPDATE_SHOP = 2,
}
