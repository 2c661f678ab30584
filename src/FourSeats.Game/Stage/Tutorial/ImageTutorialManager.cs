namespace FourSeats.Game.Stage;

/// <summary>Shows a hint picture over the stage. The clock and the arrivals wait until it is closed.</summary>
public sealed class ImageTutorialManager : Popup<ImageTutorialManager>
{
    const int ChefOrder = 10;

    static readonly Vector3 ChefPlace = new(-700, -480, 0);

    int m_HintID;

    /// <summary>Whether a picture shows. Asking makes no manager.</summary>
    public static bool IsShowing => Existing is { m_IsTutorial: true };

    public bool m_IsTutorial { get; private set; }

    // Made through the restaurant's pack, so that the shared frame finds its illustration.
    protected override PopupFrame Frame => new($"Area/{Area}/ImageHint/HintImage", "Bg");

    static string Area => GameExtern.Instance.GetAreaString();

    static DovizSkinManager Chef => GameExtern.Instance.m_Doviz;

    public void InitImageTutorialManager(int hintID)
    {
        (m_HintID, m_IsTutorial) = (hintID, true);
        Open();
    }

    protected override void CreatePopup()
    {
        Chef.ShowDoviz(ChefPlace, DIR.LEFT, Math.Max(ChefOrder, Depth + 1), World.UiRoot);
        Chef.SetDovizMotion(DOVIZ_MOTION.REFER_0, loop: true);

        var illustration = objPrefab.Require<ClipPlayer>();
        illustration.SetSkin($"{Area}_en_{m_HintID}");
        illustration.Play("hint", loop: true);
        World.Resources.Instantiate($"Area/{Area}/ImageHint/Label_{Area}_{m_HintID}", illustration.Object);
        Captions.Translate(objPrefab);
        Bind("CloseBtn", ClickClose);
    }

    protected override void OnRelease()
    {
        m_IsTutorial = false;
        Chef.HideDoviz();
        GameManager.Existing?.OnHintClosed(m_HintID);
    }
}
