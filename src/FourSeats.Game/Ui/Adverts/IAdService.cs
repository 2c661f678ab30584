namespace FourSeats.Game.Ui;

/// <summary>How an advert ended.</summary>
public enum AdOutcome
{
    /// <summary>It could not be shown.</summary>
    Failed,

    /// <summary>It was closed, with no reward earned.</summary>
    Closed,

    /// <summary>It was watched to its end.</summary>
    Rewarded,
}

/// <summary>Supplies adverts. Its callbacks come on the game's thread.</summary>
public interface IAdService
{
    bool IsRewardedAvailable { get; }
    bool IsInterstitialReady { get; }

    void Initialize(string appKey, Action ready);

    void LoadRewarded();

    void LoadInterstitial();

    void Show(string placement, Action<AdOutcome> ended);
}
