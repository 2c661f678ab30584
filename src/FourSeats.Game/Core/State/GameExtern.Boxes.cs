namespace FourSeats.Game.Core;

// Shortcuts to the message popup. Every call opens a box of its own.
public sealed partial class GameExtern
{
    /// <summary>Asks a question and returns the box's widgets.</summary>
    public SceneObject ConfirmBox(string text, Action? yes, Action? no = null)
    {
        var box = NewBox();
        box.ShowYesNoBox(text, yes, no);
        return box.objPrefab;
    }

    public void ConfirmBigBox(string text, Action? yes, Action? no = null) =>
        NewBox().ShowYesNoBox(text, yes, no, big: true);

    /// <summary>Shows a message. The back key runs <paramref name="close"/> in place of <paramref name="ok"/>.</summary>
    public void OkBox(string text, Action? ok = null, Action? close = null) =>
        NewBox().ShowOkBox(text, ok, big: false, close);

    public void OkBoxMiddle(string text, bool whiteText, Action? ok = null, Action? close = null) =>
        NewBox().ShowOkBoxMiddle(whiteText, text, ok, close);

    /// <summary>Shows the popup for a network failure; the text is behind its details button.</summary>
    public void ErrorBox(string text, string userId, Action? ok) =>
        new SceneObject("").Add<ErrorPopup>().ShowBox(text, userId, ok);

    /// <summary>Says that the connection is unstable, then returns to the title.</summary>
    public void ExceptionMsg() => OkBox(Notice("UNSTABLE_CONNECTION"), GoTitle);

    /// <summary>Says that a newer version must be installed.</summary>
    public void AppUpdateMsg(Action? end) => OkBox(Notice("UPDATE_REQUIRED"), end);

    static DefaultPopup NewBox() => new SceneObject("").Add<DefaultPopup>();

    static string Notice(string key) => BuiltInTable.Load("Data/Notices").InDeviceLanguage(key);
}
