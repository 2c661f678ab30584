/*
 * Picks one grade's values out of a reward document that all grades share: stars and amounts come
 * from keys ending in the grade, so grade 2 reads level2, normal2 and advertisement2, while the
 * advert and both cooldowns are common.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>One of the five grades of a restaurant's recurring reward.</summary>
public sealed class AreaStructReward(BsonValue reward, int level)
{
    public CompensationAdsType AdvertiseID { get; } =
        EnumName.ParseOr(reward.Text("ad_id"), CompensationAdsType.None);
    public int Grade { get; } = level;
    public int RequireStars { get; } = reward.Int($"level{level}");
    public int NormalReward { get; } = reward.Int($"normal{level}");
    public int NormalCooldown { get; } = reward.Int("normal_cooldown");
    public int AdvertiseReward { get; } = reward.Int($"advertisement{level}");
    public int AdvertiseCooldown { get; } = reward.Int("advertisement_cooldown");
}
