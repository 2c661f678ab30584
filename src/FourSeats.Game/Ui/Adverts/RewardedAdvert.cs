namespace FourSeats.Game.Ui;

/// <summary>The advert behind one button, which asks for no other while it shows.</summary>
sealed class RewardedAdvert(CompensationAdsType kind)
{
    bool m_bShowAds;

    public void Show(Action reward)
    {
        if (m_bShowAds)
            return;

        // Set first: an advert that fails at once ends inside the call that shows it.
        m_bShowAds = true;
        if (!MediationAdsMgr.Instance.showRewardedAdForCompensation(kind, _ => reward(), End))
            End();
    }

    void End() => m_bShowAds = false;
}
