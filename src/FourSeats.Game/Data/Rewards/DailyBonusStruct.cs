/*
 * Carries one calendar day's reward, filled from a stored table row or from a JSON reply.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>The reward of one day of the login calendar.</summary>
public sealed record DailyBonusStruct(int ID, MoneyTypes Reward, int RewardCount, string? ItemID = null)
{
    /// <summary>
    /// A row without "rewardid" leaves ItemID null.
    /// </summary>
    public DailyBonusStruct(BsonValue row)
        : this(
            row.Int("day"),
            (MoneyTypes)row.Int("rewardtype"),
            row.Int("rewardcount"),
            row.Has("rewardid") ? row.Text("rewardid") : null
        ) { }

    /// <summary>
    /// The reply is read only for type and amount, so the caller supplies the day and ItemID stays
    /// null.
    /// </summary>
    public DailyBonusStruct(int day, JsonNode? reply)
        : this(day, (MoneyTypes)reply.Int("money_type"), reply.Int("money_amount")) { }

    public override string ToString() =>
        RecordText.Of(("ID", ID), ("Reward", Reward), ("RewardCount", RewardCount));
}
