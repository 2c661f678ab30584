namespace FourSeats.Game.Ui;

/// <summary>
/// Tells of the other restaurants, and leads to the store page; in a copy of the game that has none, it says
/// how to start the game in another restaurant.
/// </summary>
public sealed class PLDownloadPopup : Popup<PLDownloadPopup>
{
    protected override PopupFrame Frame { get; } =
        new("Screens/UI/PLDownloadPopup") { SoundsOnOpening = true };

    static bool HasStorePage => UtilityEx.WebAddress(Links.Store) is not null;

    public void Init() => Open();

    public void Download()
    {
        GameLog.Instance.logEventSingleParam("PL_realgame_click");
        UtilityEx.OpenUrl(Links.Store);
    }

    protected override void CreatePopup()
    {
        SetMessage("LabelTitle", "CN_LINKPOPUP_TITLE");
        SetMessage("LabelBody", HasStorePage ? "CN_LINKPOPUP_BODY" : "CN_LINKPOPUP_ELSEWHERE");
        SetMessage("LabelButton", HasStorePage ? "CN_LINKPOPUP_BUTTON" : "CN_LINKPOPUP_UNDERSTOOD");
        Bind("CloseBtn", ClickClose);
        if (HasStorePage)
            Bind("DownloadBtn", Download);
        else
        {
            objPrefab.Require("DownloadBtn").Require<Sprite>("Icon").SetSprite("icon_check");
            Bind("DownloadBtn", ClickClose);
        }
    }
}
