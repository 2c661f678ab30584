namespace FourSeats.Game.Ui;

/// <summary>Tells of the full edition, and leads to its store page.</summary>
public sealed class PLDownloadPopup : Popup<PLDownloadPopup>
{
    protected override PopupFrame Frame { get; } =
        new("Screens/UI/PLDownloadPopup") { SoundsOnOpening = true };

    public void Init() => Open();

    public void Download()
    {
        GameLog.Instance.logEventSingleParam("PL_realgame_click");
        UtilityEx.OpenUrl(Links.Store);
    }

    protected override void CreatePopup()
    {
        SetMessage("LabelTitle", "CN_LINKPOPUP_TITLE");
        SetMessage("LabelBody", "CN_LINKPOPUP_BODY");
        SetMessage("LabelButton", "CN_LINKPOPUP_BUTTON");
        Bind("CloseBtn", ClickClose);
        Bind("DownloadBtn", Download);
    }
}
