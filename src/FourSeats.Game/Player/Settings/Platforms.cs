namespace FourSeats.Game.Player;

/// <summary>The store that the server takes the game to come from.</summary>
public enum Platforms
{
    GOOGLE = 0,
    IOS = 1,
}
