namespace FourSeats.Game.Data;

/// <summary>What an upgrade improves.</summary>
public enum UpgradeAttribute
{
    None = -1,
    OperationTime,
    Slot,
    Price,
    PlayTime,
    WaitTime,
    Bonus,
}
