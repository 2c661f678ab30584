namespace FourSeats.Game.Ui;

/// <summary>A short text that needs no answer and fades out over its last second. A new one replaces it.</summary>
public sealed partial class DefaultToast : Singleton<DefaultToast>
{
    const float UsualSeconds = 2;

    /// <summary>The plate vanishes for this long between two texts, so that the change is noticed.</summary>
    const float Blink = 0.1f;

    const float Margin = 60;
    const float WidestText = 1500;

    /// <summary>Below the usual popup, where a remark on one of its buttons hides nothing.</summary>
    const int RemarkY = -430;

    SceneObject? objPrefab;
    float fDuration;

    public string msg { get; private set; } = "";

    /// <summary>Shows the message of a key for two seconds in the middle of the screen.</summary>
    public static void Say(string key) => Instance.Init(Extern.GetMsg(key));

    /// <summary>As <see cref="Say"/>, near the bottom of the screen.</summary>
    public static void Remark(string key) => Instance.Init(Extern.GetMsg(key), y: RemarkY);

    public void Init(string text, float duration = UsualSeconds, int x = 0, int y = 0)
    {
        (msg, fDuration) = (text, duration);
        if (objPrefab is null)
        {
            objPrefab = World.Resources.Instantiate("Screens/UI/DefaultToast", World.UiRoot);
            Show(objPrefab, new(x, y, 0));
            return;
        }
        objPrefab.Active = false;
        CancelDelayedCalls();
        After(Blink, () => Show(objPrefab, new(x, y, 0)));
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

    void Show(SceneObject plate, Vector3 position)
    {
        (plate.Active, plate.LocalPosition) = (true, position);
        var label = plate.Require<Label>();
        label.Text = msg;
        label.Size = label.NaturalSize with { X = WidestText };
        plate.Require<Sprite>().Size = label.PrintedSize + new Vector2(2 * Margin, Margin);
    }
}
