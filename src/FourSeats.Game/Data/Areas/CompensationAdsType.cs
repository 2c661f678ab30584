/*
 * Reward rows name these members in ad_id; None is the fallback there.
 */
namespace FourSeats.Game.Data;

/// <summary>The rewarded adverts.</summary>
public enum CompensationAdsType
{
    None,
    AD_1001,
    AD_1002,
    AD_1003,
    AD_1004,
}
