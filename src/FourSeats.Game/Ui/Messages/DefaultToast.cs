namespace FourSeats.Game.Ui;

/// <summary>A short text that needs no answer and fades out over its last second. A new one replaces it.</summary>
public sealed partial class DefaultToast : Singleton<DefaultToast>
{
    const float UsualSeconds = 2;

    /// <summary>The plate vanishes for this long between two texts, so that the change is noticed.</summary>
    const float Blink = 0.1f;

    const float Margin = 60;
    const float WidestText = 1500;

    /// <summary>
    /// A remark on a button of the usual popup hangs just below it and is no wider than it, so that it hides
    /// nothing of the popup and leaves the chef who stands beside it clear.
    /// </summary>
    const float RemarkTop = -376;
    const float RemarkWidest = 880 - 2 * Margin;

    /// <summary>How tall a remark's lines may run before they shrink, so that its plate ends above the screen's edge.</summary>
    const float RemarkTallest = 540 + RemarkTop - Margin - 6;

    SceneObject? objPrefab;
    float fDuration;

    public string msg { get; private set; } = "";

    /// <summary>Shows the message of a key for two seconds in the middle of the screen.</summary>
    public static void Say(string key) => Instance.Init(Extern.GetMsg(key));

    /// <summary>As <see cref="Say"/>, near the bottom of the screen.</summary>
    public static void Remark(string key) =>
        Instance.Show(Extern.GetMsg(key), UsualSeconds, new(0, RemarkTop), RemarkWidest, hangs: true);

    public void Init(string text, float duration = UsualSeconds, int x = 0, int y = 0) =>
        Show(text, duration, new(x, y), WidestText, hangs: false);

    /// <param name="at">The plate's middle, or the middle of its top edge where it <paramref name="hangs"/>.</param>
    void Show(string text, float duration, Vector2 at, float widest, bool hangs)
    {
        (msg, fDuration) = (text, duration);
        if (objPrefab is null)
        {
            objPrefab = World.Resources.Instantiate("Screens/UI/DefaultToast", World.UiRoot);
            Show(objPrefab, at, widest, hangs);
            return;
        }
        objPrefab.Active = false;
        CancelDelayedCalls();
        After(Blink, () => Show(objPrefab, at, widest, hangs));
    }

    public void Release() => Object.Destroy();

    protected override void Update()
    {
        fDuration -= World.DeltaTime;
        objPrefab?.Alpha = Math.Clamp(fDuration, 0, 1);
        if (fDuration <= 0)
            Release();
    }

    protected override void OnDestroy() => objPrefab?.Destroy();

    void Show(SceneObject plate, Vector2 at, float widest, bool hangs)
    {
        var label = plate.Require<Label>();
        (label.Text, label.Wrap) = (msg, hangs);
        label.Size = hangs ? new(widest, RemarkTallest) : label.NaturalSize with { X = widest };
        var size = label.PrintedSize + new Vector2(2 * Margin, Margin);
        plate.Require<Sprite>().Size = size;
        (plate.Active, plate.LocalPosition) = (true, new(at.X, hangs ? at.Y - size.Y / 2 : at.Y, 0));
    }
}
