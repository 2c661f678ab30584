namespace FourSeats.Game.Ui;

/// <summary>Shows adverts, and tells the screen that asked when one has ended and whether it earned its reward.</summary>
public sealed partial class MediationAdsMgr : SingletonObject<MediationAdsMgr>
{
    /// <summary>Gets the server's output when the server pays; null otherwise.</summary>
    Action<JsonNode?>? m_endCallBackForCompensation;

    Action? m_endCallBackForEnd;

    public static MediationAdsMgr instance => Instance;

    /// <summary>The kind of the last rewarded advert asked for.</summary>
    public CompensationAdsType m_adsTypeForCompensation { get; private set; }

    public bool m_isPlay { get; private set; }

    IAdService Service => World.Service<IAdService>() ?? World.State<CookingTipAds>();

    public void init() => Service.Initialize(World.Setting("AdAppKey"), requestInterstitialAd);

    public void requestRewardAd() => Service.LoadRewarded();

    public void requestInterstitialAd() => Service.LoadInterstitial();

    public string getPlacementName(CompensationAdsType kind) =>
        kind switch
        {
            CompensationAdsType.AD_1001 => "rw_off_gem3",
            CompensationAdsType.AD_1002 => "rw_off_item",
            CompensationAdsType.AD_1003 => "rw_off_tuppo",
            CompensationAdsType.AD_1004 => "Interstitial",
            _ => "",
        };

    public bool checkShowAdForBtnCheck() => Service.IsRewardedAvailable;

    /// <summary>Whether a rewarded advert can be shown. If not, the player is told and one is loaded.</summary>
    public bool checkShowAd()
    {
        if (Service.IsRewardedAvailable)
            return true;
        GameExtern.Instance.OkBox(Extern.GetMsg("AD_EMPTY"));
        requestRewardAd();
        Network.Existing?.DeleteLoading();
        return false;
    }

    /// <summary>
    /// Starts a rewarded advert. However it ends, <paramref name="end"/> runs once; <paramref name="reward"/>
    /// follows if it was earned.
    /// </summary>
    /// <returns>False when there is none to show: then neither callback ever runs.</returns>
    public bool showRewardedAdForCompensation(
        CompensationAdsType kind,
        Action<JsonNode?>? reward,
        Action? end
    )
    {
        Debug.Log($"ShowRewardedAdForCompensation adsType :{kind}");
        m_adsTypeForCompensation = kind;
        if (!checkShowAd())
            return false;

        (m_endCallBackForCompensation, m_endCallBackForEnd, m_isPlay) = (reward, end, true);
        Service.Show(getPlacementName(kind), EndRewarded);
        return true;
    }

    /// <summary>Shows an interstitial if one is ready. Both callbacks run once, after it or at once.</summary>
    public void showInterstitialAdForCompensation(
        CompensationAdsType kind,
        Action<JsonNode?>? reward,
        Action? end
    )
    {
        (m_endCallBackForCompensation, m_endCallBackForEnd) = (reward, end);
        if (Service.IsInterstitialReady)
        {
            Service.Show(
                getPlacementName(kind),
                outcome => EndInterstitial(loadAnother: outcome != AdOutcome.Failed)
            );
        }
        else
        {
            EndInterstitial(loadAnother: true);
        }
    }

    public void ResumeSound() => Extern.ResumeSoundAfterAds();

    void EndRewarded(AdOutcome outcome)
    {
        m_isPlay = false;
        if (outcome == AdOutcome.Rewarded)
            requestRewardAd();
        Finish(outcome == AdOutcome.Rewarded);
    }

    // One that failed to show is still the service's to load; one that was seen or missing is asked for anew.
    void EndInterstitial(bool loadAnother)
    {
        if (loadAnother)
            requestInterstitialAd();
        Finish(rewarded: true);
    }

    void Finish(bool rewarded)
    {
        var (reward, end) = TakeCallbacks();
        end?.Invoke();
        if (rewarded)
            reward?.Invoke(null);
    }

    /// <summary>Hands the callbacks over before they run, so that each runs once and may ask for another advert.</summary>
    (Action<JsonNode?>? Reward, Action? End) TakeCallbacks()
    {
        var callbacks = (m_endCallBackForCompensation, m_endCallBackForEnd);
        (m_endCallBackForCompensation, m_endCallBackForEnd) = (null, null);
        return callbacks;
    }
}
