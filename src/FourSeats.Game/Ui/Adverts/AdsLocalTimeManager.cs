/*
 * Keeps one cool-down record for each of three advert kinds; localAdsDatas exposes them only
 * between Initialized and DeleteAll.
 */
namespace FourSeats.Game.Ui;

/// <summary>The cool-downs of the rewarded adverts.</summary>
public sealed class AdsLocalTimeManager : SingletonObject<AdsLocalTimeManager>
{
    readonly LocalSaveAdsData[] records =
    [
        new(CompensationAdsType.AD_1001),
        new(CompensationAdsType.AD_1002),
        new(CompensationAdsType.AD_1003),
    ];

    /// <summary>Empty until <see cref="Initialized"/>.</summary>
    public IReadOnlyList<LocalSaveAdsData> localAdsDatas { get; private set; } = [];

    public void Initialized() => localAdsDatas = records;

    /// <summary>
    /// Erases the saved times but keeps the record objects, so a later Initialized can publish them
    /// again.
    /// </summary>
    public void DeleteAll()
    {
        foreach (var record in records)
            record.Delete();
        localAdsDatas = [];
    }
}
