namespace FourSeats.Game.Ui;

/// <summary>
/// Cooking tips that earn a reward when they are left open for as long as an advert lasts, so that a reward is
/// worth the wait and not had again at once. The tips are those of any kitchen and those of the restaurant being
/// played, so that none speaks of another restaurant's food.
/// </summary>
public sealed class CookingTipCard : Popup<CookingTipCard>
{
    public const int Seconds = LocalSaveAdsData.COOL_TIME_BETWEEN_FREE_ADS;

    /// <summary>How long each tip is shown before the next.</summary>
    public const int SecondsATip = 10;

    Action<AdOutcome>? ended;
    string? tip;

    protected override PopupFrame Frame { get; } =
        new("Screens/UI/CookingTipCard") { Position = Vector3.Zero };

    public void Init(Action<AdOutcome> onEnd)
    {
        ended = onEnd;
        Open();
    }

    public override void ClickClose()
    {
        if (!IsOpen)
            return;
        PlaySelectSound();
        End(AdOutcome.Closed);
    }

    protected override void CreatePopup()
    {
        SetMessage("Title", "TIP_TITLE");
        Bind("CloseBtn", ClickClose);
        objPrefab.Require<Sprite>("Fill").FillTo(1, Seconds);
        StartRoutine(CountDown());
    }

    protected override void OnRelease() => End(AdOutcome.Closed);

    IEnumerable<Wait> CountDown()
    {
        for (var left = Seconds; left > 0; left--)
        {
            if ((Seconds - left) % SecondsATip == 0)
                ShowAnotherTip();
            LabelOf("Countdown").Text = Extern.FormatMsg("TIP_COUNTDOWN", left);
            yield return Wait.Seconds(1);
        }
        End(AdOutcome.Rewarded);
    }

    /// <summary>The tips that may be shown in a restaurant: its own, under its area, and those of any kitchen.</summary>
    public static IReadOnlyList<string> TipsOf(AreaItems area) =>
        [
            .. JsonParse.Instance.GetMessages(TipsKey),
            .. JsonParse.Instance.GetMessages($"{TipsKey}_{area.Name()}"),
        ];

    const string TipsKey = "COOKING_TIP";

    void ShowAnotherTip()
    {
        var tips = TipsOf(GameExtern.Instance.m_AreaItem);
        var shown = tip;
        for (var draw = 0; draw < 5 && tip == shown && tips.Count > 0; draw++)
            tip = tips[World.Random.Next(tips.Count)];
        LabelOf("Tip").Text = tip ?? "";
    }

    /// <summary>Reports the first outcome, at once: what happens to the closing card can no longer change it.</summary>
    void End(AdOutcome outcome)
    {
        var report = ended;
        ended = null;
        Close();
        report?.Invoke(outcome);
    }
}
