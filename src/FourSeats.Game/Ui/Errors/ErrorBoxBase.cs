namespace FourSeats.Game.Ui;

/// <summary>What the two error popups share. Their texts are built in, so they work before any table is loaded.</summary>
public abstract class ErrorBoxBase(string template) : Popup
{
    protected override PopupFrame Frame =>
        new(template, "Back") { Position = Vector3.Zero, SoundsOnOpening = true };

    /// <summary>Closes at once, even while still opening.</summary>
    public override void ClickClose()
    {
        if (IsClosing)
            return;
        PlaySelectSound();
        Close();
    }

    protected void Show(string info)
    {
        Open();
        LabelOf("Label_Info").Text = info;
        SetErrorMessage("Label_Ok", "ERROR_POPUP_OK_BTN");
    }

    protected void SetErrorMessage(string label, string key) =>
        LabelOf(label).Text = ErrorMsg.GetErrorMsgFromLocal(key);
}
