namespace FourSeats.Game.Ui;

// The ways out, of which only the first one clicked counts, and the advert that pays the takings again.
public sealed partial class ResultPopup
{
    const float FadeSeconds = 1;
    const int FullyUpgraded = 100;

    /// <summary>Where Retry stands when there is no next stage; OK mirrors it.</summary>
    static readonly Vector3 PairPlace = new(137.97f, -274, 0);

    readonly RewardedAdvert advert = new(CompensationAdsType.AD_1003);
    bool m_bRunRetry;

    public override void ClickClose() => ClickOK();

    public void ClickOK()
    {
        if (IsOpen)
            Leave();
    }

    public void ClickNextStage()
    {
        if (!IsOpen)
            return;
        Game.m_IsStartPopup = true;
        Leave();
    }

    /// <summary>Unlike the other two, this need not wait for the chef.</summary>
    public void ClickRetry()
    {
        if (IsClosing)
            return;
        (m_bRunRetry, Game.m_IsStartPopup) = (true, true);
        Game.m_IsUpgradeShop =
            Game.GetKitchenPercent(Game.m_AreaItem) != FullyUpgraded
            || Game.GetInteriorPercent(Game.m_AreaItem) != FullyUpgraded;
        Leave();
    }

    public void ClickShowAd()
    {
        if (!IsClosing)
            advert.Show(PayAgain);
    }

    void CreateButtons()
    {
        var ok = Bind("OKBtn", ClickOK).Object;
        var retry = Bind("RetryBtn", ClickRetry).Object;
        var next = Bind("NextStageBtn", ClickNextStage).Object;
        SetMessage("OKBtn", "RESULT_OK");
        SetMessage("RetryBtn", "RESULT_RETRY");
        SetMessage("NextStageBtn", "RESULT_NEXT");
        if (Game.IsMasterMode)
        {
            ok.Require<Sprite>().SetSprite("btn_m_stage");
            retry.Require<Sprite>().SetSprite("btn_m_retry");
        }
        next.Active = Result.IsPassed && !IsLastStage;
        if (!next.Active)
        {
            Enlarge(retry, PairPlace);
            // A master stage's OK keeps its own picture.
            if (Game.IsMasterMode)
                ok.LocalPosition = PairPlace with { X = -PairPlace.X };
            else
                Enlarge(ok, PairPlace with { X = -PairPlace.X });
        }

        Bind("adsBtn", ClickShowAd).Object.Active = Result.IsPassed && Game.IsNormalMode;
        SetMessage("adsBtn", "RESULT_DOUBLE");
        if (Result.IsPassed)
        {
            var advert = objPrefab.Require<ClipPlayer>("ads_btn_Skel");
            advert.Clear();
            advert.SetToSetupPose();
            advert.Play("100%", loop: true);
        }

        if (gift is null)
            return;
        if (Game.IsMasterMode)
        {
            // A master stage that has given its gift is done with, and so is a cleared master mode.
            retry.Active = false;
            next.Active &= !ModelManager.Instance.m_StageModel.GetMasterClear(Game.m_AreaItem);
        }
        var buttons = objPrefab.Require("Buttons");
        buttons.Active = false;
        objPrefab.Require("GiftBoxBtn").Add(new GiftBox(gift, gone: () => buttons.Active = true));
    }

    /// <summary>One of the two buttons that are left takes the larger picture, at its natural size.</summary>
    static void Enlarge(SceneObject button, Vector3 place)
    {
        var sprite = button.Require<Sprite>();
        sprite.SetSprite(sprite.SpriteName + "_big");
        sprite.Size = Vector2.Zero;
        button.LocalPosition = place;
    }

    void PayAgain()
    {
        Game.CreateInGameMoneyEffect("Tuppo", Result.Total, Vector3.Zero, objPrefab);
        ModelManager.Instance.m_UserData.Update(gem: 0, coin: Result.Total);
        objPrefab.Require<ResultTally>().RaiseTotal(2 * Result.Total);
        objPrefab.Require("adsBtn").Active = false;
    }

    void Leave()
    {
        PlaySelectSound();
        Close(CloseResultPopup);
    }

    void CloseResultPopup()
    {
        if (m_bRunRetry || !IsLastStage)
            Config.Instance.SetNormalFocusStage(
                Game.m_AreaItem,
                Result.IsPassed && !m_bRunRetry ? Game.m_Stage + 1 : Game.m_Stage
            );
        FadeInOut.Instance.StartAlphaFade(Color.Black, isFadeIn: false, FadeSeconds, finished: GoToWheel);
    }

    void GoToWheel()
    {
        Release();
        Extern.GoScene(SCENE.CIRCLE_STAGE, SCENE.GAME);
    }
}
