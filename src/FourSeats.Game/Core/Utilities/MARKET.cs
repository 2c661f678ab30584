namespace FourSeats.Game.Core;

/// <summary>The stores through which the game can be sold.</summary>
public enum MARKET
{
    NONE,
    ANDROID,
    IOS,
    FACEBOOK,
}
