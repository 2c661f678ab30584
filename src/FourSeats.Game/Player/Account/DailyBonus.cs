namespace FourSeats.Game.Player;

/// <summary>One day of the login-bonus calendar.</summary>
public sealed class DailyBonus(DailyBonusStruct row)
{
    public const int NotYet = 0;
    public const int New = 1;
    public const int Received = 2;

    public int ID => row.ID;
    public MoneyTypes Reward => row.Reward;
    public int RewardCount => row.RewardCount;
    public string? ItemID => row.ItemID;

    /// <summary><see cref="NotYet"/>, <see cref="New"/> or <see cref="Received"/>.</summary>
    public int IsNew { get; private set; }

    public void SetNew(int state) => IsNew = state;
}
