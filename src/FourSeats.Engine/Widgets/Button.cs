namespace FourSeats.Engine;

/// <summary>Fires when it is pressed and released. It swells under the pointer and sinks while pressed.</summary>
public sealed class Button : Component, IPointerTarget
{
    const float HoverScale = 1.04f;
    const float PressedScale = 0.94f;

    bool hovered;
    bool pressed;
    float shownScale = 1;

    public event Action? Clicked;

    public void OnHover(bool over) => hovered = over;

    public void OnPress(bool down) => pressed = down;

    public void OnClick() => Clicked?.Invoke();

    /// <summary>How much larger than its object the button is drawn. Its collider keeps its size.</summary>
    internal float Swell => Enabled ? shownScale : 1;

    protected internal override void OnActiveChanged(bool active) =>
        (hovered, pressed, shownScale) = (false, false, 1);

    protected internal override void Update()
    {
        var wanted =
            pressed && hovered ? PressedScale
            : hovered ? HoverScale
            : 1;
        shownScale = MathF.Abs(wanted - shownScale) < 0.002f ? wanted : float.Lerp(shownScale, wanted, 0.4f);
    }
}
