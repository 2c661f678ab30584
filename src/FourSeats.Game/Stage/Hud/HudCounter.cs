namespace FourSeats.Game.Stage;

/// <summary>A label of the HUD that shows a number, and makes its text anew only when that changes.</summary>
sealed class HudCounter(SceneObject hud, string name, Func<int, string> format)
{
    const float GainScale = 1.2f;

    static readonly Color GainGreen = new(0, 1, 0);

    int? shown;
    Activity? highlight;

    public Label Label { get; } = hud.Require<Label>(name);

    public Vector2 Place => Label.Object.Position.XY();

    public void Show(int value)
    {
        if (shown != value)
            (shown, Label.Text) = (value, format(value));
    }

    /// <summary>Draws the eye to a gain for some seconds.</summary>
    public void Highlight(float seconds, float scale = GainScale, Color? color = null)
    {
        (Label.Object.LocalScale, Label.Color) = (new(scale), color ?? GainGreen);
        highlight?.Cancel();
        highlight = Label.After(seconds, OrgColor);
    }

    void OrgColor() => (Label.Object.LocalScale, Label.Color) = (Vector3.One, Color.White);
}
