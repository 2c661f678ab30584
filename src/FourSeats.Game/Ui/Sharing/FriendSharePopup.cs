/*
 * Share hands the text to a share sheet, and only an answer of Shared leads to ShareComplete,
 * which raises the day's count, pays what that count earns and starts Celebrate to show it. The
 * count lives in Config and is read afresh by the gauge, the label and the icons, so they follow
 * it without a copy to keep in step. While _isEffectShowing is set, the popup refuses both closing
 * and another share.
 */
namespace FourSeats.Game.Ui;

/// <summary>Invites the player to share the game. The day's first, third and fifth share pay coins.</summary>
public sealed class FriendSharePopup : Popup<FriendSharePopup>
{
    const int m_nMaxCount = 5;
    const float m_fBarBlockWidth = 160;
    const float m_fBarBlockStartWidth = 40;
    const float GaugeSeconds = 0.2f;

    /// <summary>
    /// Share is the day's count that pays, and the place in the array picks the prefab's object:
    /// the third share's 30,000 sits at index 1 and uses RewardIcon_1.
    /// </summary>
    static readonly (int Share, int Coins)[] m_dicReward = [(1, 10_000), (3, 30_000), (5, 50_000)];

    readonly Dictionary<int, ShareRewardIcon> m_dicRewardIcon = [];
    bool _isEffectShowing;

    protected override PopupFrame Frame { get; } =
        new("Screens/UI/FriendSharePopup") { SoundsOnOpening = true };

    static int Count => Config.Instance.TodayShareCount;
    /// <summary>
    /// The gauge is 40 wide before any share and grows by 160 with each, so three shares make 520.
    /// </summary>
    static float GaugeWidth => Count * m_fBarBlockWidth + m_fBarBlockStartWidth;

    Sprite Sprite_Gauge => objPrefab.Require<Sprite>("Gauge");
    /// <summary>
    /// Where no share service is registered the clipboard stands in, and a successful copy reports
    /// Shared, so it counts towards the rewards as well.
    /// </summary>
    IShareSheet Sheet => World.Service<IShareSheet>() ?? new ClipboardShareSheet();

    public void Init() => Open();

    public override void ClickClose()
    {
        if (!_isEffectShowing)
            base.ClickClose();
    }

    public void Share()
    {
        if (_isEffectShowing || IsClosing)
            return;
        GameLog.Instance.logEventSingleParam("Sushi_share_click");
        PlaySelectSound();
        ShareText();
    }

    /// <summary>Shares a picture of the whole screen. It does not count towards the rewards.</summary>
    public void ShareScreenShot()
    {
        // Without a capture service the press does nothing.
        if (World.Service<IScreenCapture>() is not { } capture)
            return;
        var file = Extern.GetFilePath("shared img.png");
        capture.SavePng(file);
        Sheet.Share(
            new("Subject goes here", "Hello world!", Links.Share, file),
            result => Debug.Log($"Share result: {result}")
        );
    }

    protected override void CreatePopup()
    {
        foreach (var (index, (share, coins)) in m_dicReward.Index())
            m_dicRewardIcon[share] = new(objPrefab.Require($"RewardIcon_{index}"), coins);
        Sprite_Gauge.Width = GaugeWidth;
        SetMessage("LabelTitle", "CN_SHAREPOPUP_TITLE");
        SetMessage("LabelBody", "CN_SHAREPOPUP_BODY");
        SetMessage("LabelButton", "CN_SHAREPOPUP_BUTTON");
        SetMessage("LabelSub", "CN_SHAREPOPUP_SUB");
        Bind("NoBtn", ClickClose);
        Bind("ShareBtn", Share);
        RefreshUI();
    }

    void RefreshUI()
    {
        LabelOf("LabelCount").Text = Count.Digits();
        foreach (var (share, icon) in m_dicRewardIcon)
            icon.Show(Count >= share);
    }

    void ShareText() =>
        Sheet.Share(
            new(Extern.GetMsg("CN_SHARE_TITLE"), $"{Extern.GetMsg("CN_SHARE_BODY")}\n", Links.Share),
            result =>
            {
                if (result == ShareResult.Shared)
                    ShareComplete();
            }
        );

    /// <summary>Counts and pays in one go, so that quitting during the show that follows loses nothing.</summary>
    void ShareComplete()
    {
        // The limit ends the counting, not the sharing: a sixth share still goes out, but changes
        // neither count nor coins.
        if (Count >= m_nMaxCount)
            return;
        Config.Instance.TodayShareCount++;
        // Looked up after the count has gone up, so it is this share's own number: going from 2 to
        // 3 finds an icon, while 2 and 4 find none and pay nothing.
        var reward = m_dicRewardIcon.GetValueOrDefault(Count);
        if (reward is not null)
            ModelManager.Instance.m_UserData.Update(gem: 0, reward.Coins);
        StartRoutine(Celebrate(reward));
    }

    IEnumerable<Wait> Celebrate(ShareRewardIcon? reward)
    {
        _isEffectShowing = true;
        // With a reward, RefreshUI has to wait until Earn is over, since it would show the icon as
        // earned before its ring has filled.
        if (reward is null)
        {
            DefaultToast.Say("CN_SHAREPOPUP_SUCCESS_1");
            RefreshUI();
        }
        // The count is already raised, so GaugeWidth is the new width and the gauge grows from the
        // old one.
        yield return Wait.For(Sprite_Gauge.WidthTo(GaugeWidth, GaugeSeconds));

        if (reward is not null)
        {
            yield return Wait.For(StartRoutine(reward.Earn()));
            GameExtern.Instance.CreateInGameMoneyEffect(
                nameof(MoneyTypes.Tuppo),
                reward.Coins,
                Vector3.Zero,
                reward.Root
            );
            UserMoneyUI.Existing?.UpdateUserMoney(animated: true);
            DefaultToast.Say("CN_SHAREPOPUP_SUCCESS_2");
            Sound.Play(SND.MONEY_GET_SND);
            RefreshUI();
        }
        _isEffectShowing = false;
    }
}
