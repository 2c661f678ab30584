using MongoDB.Bson;

namespace FourSeats.Game.Player;

/// <summary>One chef level.</summary>
/// <param name="exp">The experience between the level before and this one.</param>
/// <param name="sum">The total experience at which this level is reached.</param>
public sealed record LevelData(int exp, int sum, IReadOnlyDictionary<MoneyTypes, int> rewardDic)
{
    static readonly string[] Rewards = ["Reward1", "Reward2"];

    public static LevelData From(BsonValue row) =>
        new(
            row.Int("exp"),
            row.Int("sumexp"),
            Rewards
                .Where(reward => row.Int(reward + "Value") != 0)
                .ToDictionary(
                    reward => (MoneyTypes)row.Int(reward + "Type"),
                    reward => row.Int(reward + "Value")
                )
        );
}
