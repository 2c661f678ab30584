namespace FourSeats.Game.Ui;

/// <summary>A cooking tip that earns a reward when it is left open for five seconds.</summary>
public sealed class CookingTipCard : Popup<CookingTipCard>
{
    public const int Seconds = 5;

    Action<AdOutcome>? ended;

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
        SetMessage("Tip", "COOKING_TIP");
        Bind("CloseBtn", ClickClose);
        objPrefab.Require<Sprite>("Fill").FillTo(1, Seconds);
        StartRoutine(CountDown());
    }

    protected override void OnRelease() => End(AdOutcome.Closed);

    IEnumerable<Wait> CountDown()
    {
        for (var left = Seconds; left > 0; left--)
        {
            LabelOf("Countdown").Text = Extern.FormatMsg("TIP_COUNTDOWN", left);
            yield return Wait.Seconds(1);
        }
        End(AdOutcome.Rewarded);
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
