namespace FourSeats.Game.Service;

/// <summary>How generous a tip is.</summary>
public enum MONEY_EFFECT
{
    NOT_TIP,
    TIP_50,
    TIP_100,
}
