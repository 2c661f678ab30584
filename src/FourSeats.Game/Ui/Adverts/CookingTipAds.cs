namespace FourSeats.Game.Ui;

/// <summary>The game's own stand-in for an advert service: always a cooking tip, never an interstitial.</summary>
sealed class CookingTipAds : IAdService
{
    public bool IsRewardedAvailable => !CookingTipCard.IsCreatedInstance;
    public bool IsInterstitialReady => false;

    public void Initialize(string appKey, Action ready) => ready();

    public void LoadRewarded() { }

    public void LoadInterstitial() { }

    public void Show(string placement, Action<AdOutcome> ended) => CookingTipCard.Instance.Init(ended);
}
