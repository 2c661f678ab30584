using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>What watching an advert pays, and how long until it pays again.</summary>
public sealed record CompensationAds(CompensationAdsType Type, int CoolMins, RewardStruct Reward)
{
    public CompensationAds()
        : this(CompensationAdsType.None, 0, new(MoneyTypes.None, 0)) { }

    public CompensationAds(CompensationAdsType type, BsonValue row)
        : this(type, row.Int("time"), new((MoneyTypes)row.Int("moneycode"), row.Int("value"))) { }
}
