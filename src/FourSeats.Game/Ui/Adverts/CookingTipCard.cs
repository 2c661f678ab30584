namespace FourSeats.Game.Ui;

/// <summary>A cooking tip that earns a reward when it is left open for five seconds.</summary>
public sealed class CookingTipCard : Popup<CookingTipCard>
{
    public const int Seconds = 5;

    Action<AdOutcome>? ended;
    AdOutcome outcome = AdOutcome.Closed;

    protected override PopupFrame Frame { get; } =
        new("Screens/UI/CookingTipCard") { Position = Vector3.Zero };

    public void Init(Action<AdOutcome> onEnd)
    {
        ended = onEnd;
        Open();
    }

    protected override void CreatePopup()
    {
        SetMessage("Title", "TIP_TITLE");
        SetMessage("Tip", "COOKING_TIP");
        Bind("CloseBtn", ClickClose);
        objPrefab.Require<Sprite>("Fill").FillTo(1, Seconds);
        StartRoutine(CountDown());
    }

    protected override void OnRelease() => ended?.Invoke(outcome);

    /// <summary>A scene change may take the card while it is closing, when it is no longer on the stack.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Release();
    }

    IEnumerable<Wait> CountDown()
    {
        for (var left = Seconds; left > 0; left--)
        {
            LabelOf("Countdown").Text = Extern.FormatMsg("TIP_COUNTDOWN", left);
            yield return Wait.Seconds(1);
        }
        if (IsClosing)
            yield break;
        outcome = AdOutcome.Rewarded;
        Close();
    }
}
