namespace FourSeats.Game.Data;

/// <summary>An amount of a currency, as a reward or a price.</summary>
public sealed record RewardStruct(MoneyTypes Type, int Value);
