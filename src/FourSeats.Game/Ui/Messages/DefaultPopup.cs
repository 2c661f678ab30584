/*
 * A box opens through Show, which stores the prefab path and both callbacks, opens the popup and
 * then sets its text. One-button boxes use the same two-button layout, with YesBtn centred and
 * NoBtn hidden. Either answer ends in Answer, which runs the stored callback, if there is one, and
 * then closes the box.
 */
namespace FourSeats.Game.Ui;

/// <summary>A box with a text and one or two buttons. Several may be open, and each answers at once.</summary>
public sealed class DefaultPopup : Popup
{
    const string Normal = "Screens/UI/DefaultPopup";
    const string Middle = "Screens/UI/DefaultMiddlePopup";
    const string Big = "Screens/UI/DefaultBigPopup";

    string template = Normal;
    Action? YesCallBack;
    Action? NoCallBack;

    public Label labelMessage => objPrefab.Require<Label>();

    protected override PopupFrame Frame => new(template, "Back") { Position = Vector3.Zero };

    public void ShowYesNoBox(string text, Action? yes, Action? no, bool big = false) =>
        Show(big ? Big : Normal, text, yes, no);

    public void ShowOkBox(string text, Action? ok = null, bool big = false, Action? close = null) =>
        ShowOneButton(big ? Big : Normal, text, ok, close);

    public void ShowOkBoxMiddle(bool whiteText, string text, Action? ok, Action? close)
    {
        ShowOneButton(Middle, text, ok, close);
        // The right side is read before either assignment, so the label's old colour becomes the
        // outline around white text.
        if (whiteText)
            (labelMessage.Color, labelMessage.OutlineColor) = (Color.White, labelMessage.Color);
    }

    public void ShowErrorBox(string text, Action? ok) =>
        ShowOneButton("Screens/UI/TempDefaultPopup", text, ok, null);

    public void SetMessage(string text) => labelMessage.Text = text;

    public void ClickYes() => Answer(YesCallBack);

    public override void ClickClose() => Answer(NoCallBack);

    public void ClosePopup() => Close();

    protected override void CreatePopup()
    {
        Bind("YesBtn", ClickYes);
        Bind("NoBtn", ClickClose);
    }

    void Show(string path, string text, Action? yes, Action? no)
    {
        (template, YesCallBack, NoCallBack) = (path, yes, no);
        // Frame reads the template, so the path must be stored before opening; the label is
        // reached through the prefab, so the text comes after.
        Open();
        SetMessage(text);
    }

    void ShowOneButton(string path, string text, Action? ok, Action? close)
    {
        Show(path, text, ok, close);
        var button = objPrefab.Require("YesBtn");
        button.LocalPosition = button.LocalPosition with { X = 0 };
        // The close callback stays stored as the "no" answer, so ClickClose still runs it while
        // the button is hidden.
        objPrefab.Require("NoBtn").Active = false;
    }

    void Answer(Action? callback)
    {
        // A click on a box that is already closing is dropped, so its callback does not run again.
        if (IsClosing)
            return;
        PlaySelectSound();
        callback?.Invoke();
        ClosePopup();
    }
}
