/*
 * Init opens the popup, and CreatePopup sets its question and binds the two buttons. "Yes" hands
 * over to GameExtern to quit and leaves the popup as it is, while "no" goes through ClickClose,
 * which releases it.
 */
namespace FourSeats.Game.Ui;

/// <summary>Asks whether to leave the game.</summary>
public sealed class ExitPopup : Popup<ExitPopup>
{
    protected override PopupFrame Frame { get; } =
        new("Screens/UI/ExitPopup", "Container") { Position = new(0, 100, 0) };

    public void Init() => Open();

    public void ClickYes()
    {
        PlaySelectSound();
        GameExtern.Instance.GameQuit();
    }

    public void ClickNo()
    {
        PlaySelectSound();
        ClickClose();
    }

    public override void ClickClose()
    {
        PlaySelectSound();
        Release();
    }

    protected override void CreatePopup()
    {
        SetMessage("MsgLabel", "EXIT_QUESTION");
        Bind("NoBtn", ClickNo);
        Bind("YesBtn", ClickYes);
    }
}
