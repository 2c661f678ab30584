namespace FourSeats.Engine;

/// <summary>Shows a value by filling a sprite.</summary>
public sealed class ProgressBar(Sprite front) : Component
{
    public Sprite Front => front;

    /// <summary>From 0 to 1; anything else is clamped.</summary>
    public float Value
    {
        get => front.FillAmount;
        set => front.FillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }
}
