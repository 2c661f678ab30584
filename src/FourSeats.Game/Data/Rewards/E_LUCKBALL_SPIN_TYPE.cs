namespace FourSeats.Game.Data;

/// <summary>The ways to pay for a lucky-ball spin.</summary>
public enum E_LUCKBALL_SPIN_TYPE
{
    COIN,
    FREE,
    TICKET,
    COIN_10,
    AD_FREE,
}
