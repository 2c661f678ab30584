/*
 * Shows the terms and reports back when the popup goes. Init keeps the callback and opens the
 * popup, CreatePopup writes the text, and OnRelease runs the callback.
 */
namespace FourSeats.Game.Ui;

/// <summary>Asks once for the terms to be accepted. Closing it in any way accepts them.</summary>
public sealed class TermsPopup : Popup<TermsPopup>
{
    Action? m_Action;

    protected override PopupFrame Frame { get; } = new("Screens/UI/TermsPopup");

    public void Init(Action? accepted)
    {
        m_Action = accepted;
        Open();
    }

    protected override void CreatePopup()
    {
        var body = LabelOf("Label1");
        body.Text = Terms();
        body.Object.Add<HyperLinkLabel>();
        SetMessage("Title", "TERMS_TITLE");
        SetMessage("LabelYes", "CN_TERMS_TEXT_BUTTON");
        Bind("YesBtn", ClickClose);
    }

    /// <summary>
    /// Tied to the release and not to the button, so each way of closing reaches the callback.
    /// </summary>
    protected override void OnRelease() => m_Action?.Invoke();

    static string Terms()
    {
        // Both links must be empty for the local text; one alone still gives the linked text.
        if (Links.Terms == "" && Links.Privacy == "")
            return $"{Extern.GetMsg("CN_TERMS_TEXT_1")}\n{Extern.GetMsg("TERMS_LOCAL_ONLY")}";

        var terms = Extern.FormatMsg("CN_TERMS_TEXT_3", Links.Terms);
        var privacy = Extern.FormatMsg("CN_TERMS_TEXT_4", Links.Privacy);
        return $"{Extern.FormatMsg("CN_TERMS_TEXT_1", terms, privacy)}\n{Extern.FormatMsg("CN_TERMS_TEXT_2", terms, privacy)}";
    }
}
