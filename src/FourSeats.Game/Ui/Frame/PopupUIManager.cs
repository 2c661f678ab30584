namespace FourSeats.Game.Ui;

/// <summary>Knows which popups are open, and turns the back key into one action.</summary>
public sealed partial class PopupUIManager : SingletonObject<PopupUIManager>
{
    readonly List<Popup> objPopupList = [];

    public Popup? Top => objPopupList.LastOrDefault();

    public void AddPopup(Popup popup) => objPopupList.Add(popup);

    public void RemoveObject(Popup popup) => objPopupList.Remove(popup);

    public bool IsContains(Popup popup) => objPopupList.Contains(popup);

    public bool IsContains(string name) => objPopupList.Exists(popup => popup.Name == name);

    public bool IsShowPopup() => objPopupList.Count > 0;

    public bool IsTutorial() => TutorialManager.Existing is { m_IsTutorial: true };

    /// <summary>Releases every popup, the lowest first.</summary>
    public void Clear()
    {
        foreach (var popup in objPopupList.ToArray())
            popup.Release();
        Init();
    }

    /// <summary>Forgets the popups without telling them.</summary>
    public void Init() => objPopupList.Clear();

    /// <summary>The back key: asks the top popup to close, or else does what suits the scene.</summary>
    public void RemovePopup()
    {
        if (Top is { } top)
        {
            top.ClickClose();
            return;
        }

        switch (Extern.m_CurScene)
        {
            case SCENE.LOGO:
            case SCENE.RANKING_LOBBY when IsTutorial():
                break;
            case SCENE.GAME or SCENE.CIRCLE_STAGE:
                World.Scene.All<IBackKeyHandler>().FirstOrDefault()?.OnBackKey();
                break;
            case SCENE.RANKING_LOBBY:
                Extern.GoScene(Extern.GetNextScene());
                break;
            default:
                ExitPopup.Instance.Init();
                break;
        }
    }

    protected override void Update()
    {
        if (World.Input.BackPressed)
            RemovePopup();
    }
}
