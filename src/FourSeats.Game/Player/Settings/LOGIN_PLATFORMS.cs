namespace FourSeats.Game.Player;

/// <summary>How the player signed in.</summary>
public enum LOGIN_PLATFORMS
{
    NONE = 0,
    GUEST = 1,
    APPLE = 2,
}
