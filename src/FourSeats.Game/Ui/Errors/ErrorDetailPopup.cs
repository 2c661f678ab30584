namespace FourSeats.Game.Ui;

/// <summary>Shows an error's own text, and leads to the support page if there is one.</summary>
public sealed class ErrorDetailPopup() : ErrorBoxBase("ErrorPopup/ErrorDetailPopup")
{
    public void ShowBox(string error, string info)
    {
        Show(info);
        LabelOf("Label_Check").Text = error;
    }

    protected override void CreatePopup()
    {
        SetErrorMessage("Container_ment", "ERROR_POPUP_DETAIL_BTN");
        SetErrorMessage("Label_Detail", "ERROR_POPUP_CS_BTN");
        var ok = Bind("OkBtn", ClickClose).Object;
        var support = Bind("DetailBtn", () => UtilityEx.OpenUrl(Links.Support)).Object;
        if (Links.Support != "")
            return;
        support.Active = false;
        ok.LocalPosition = ok.LocalPosition with { X = 0 };
    }
}
