namespace FourSeats.Engine;

/// <summary>Slides the first child of a clipped panel with a drag or the mouse wheel.</summary>
public sealed class ScrollView(bool vertical) : Component
{
    const float UnitsPerNotch = 130;

    /// <summary>The share of a fling's speed that is left after each step.</summary>
    const float Glide = 0.9f;

    /// <summary>Room left beyond the last widget when the length is measured.</summary>
    const float EndMargin = 12;

    float speed;
    bool dragging;

    /// <summary>Raised whenever <see cref="Offset"/> changes.</summary>
    public event Action? Scrolled;

    public SceneObject Content => Object.Children[0];

    public bool IsVertical => vertical;

    /// <summary>The content's length from the view's start, for lists that build only what shows; null measures the widgets.</summary>
    public float? ContentLength { get; set; }

    /// <summary>How far the content is scrolled from its start.</summary>
    public float Offset
    {
        get;
        set
        {
            var change = Math.Clamp(value, 0, MaxOffset) - field;
            field += change;
            Content.LocalPosition += (Backwards * change).WithZ(0);
            if (change != 0)
                Scrolled?.Invoke();
        }
    }

    public float MaxOffset =>
        MathF.Max(0, (ContentLength ?? Measure()) - (vertical ? View.Size.Y : View.Size.X));

    public bool CanScroll => IsActive && MaxOffset > 0;

    Rect View => Object.Get<Panel>()?.ClipArea ?? Screen.Bounds;

    /// <summary>The way the content moves as the offset grows.</summary>
    Vector2 Backwards => vertical ? Vector2.UnitY : -Vector2.UnitX;

    public void ResetPosition() => (Offset, speed) = (0, 0);

    internal void Drag(Vector2 delta)
    {
        dragging = true;
        speed = Vector2.Dot(delta / Object.Scale, Backwards);
        Offset += speed;
    }

    internal void Wheel(float notches) => speed -= notches * UnitsPerNotch * (1 - Glide);

    protected internal override void Update()
    {
        dragging &= World.Input.Held;
        if (MathF.Abs(speed) < 0.1f)
            return;
        if (!dragging)
            Offset += speed;
        speed *= dragging ? 0.5f : Glide;
    }

    float Measure()
    {
        if (!Matrix3x2.Invert(Object.Matrix, out var toView))
            return 0;
        return Content
            .AllInTree<Widget>()
            .Where(widget => widget.IsActive)
            .Select(widget => widget.Bounds.Transform(toView))
            .Select(box => (vertical ? View.Max.Y - box.Min.Y : box.Max.X - View.Min.X) + Offset + EndMargin)
            .DefaultIfEmpty()
            .Max();
    }
}
