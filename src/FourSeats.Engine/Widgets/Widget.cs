namespace FourSeats.Engine;

/// <summary>The point of a widget's box that lies on its object.</summary>
public enum Pivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>A visual that fills a box.</summary>
public abstract class Widget : Visual
{
    /// <summary>The size of the box; zero leaves the content its natural size.</summary>
    public Vector2 Size { get; set; }

    public Pivot Pivot { get; set; } = Pivot.Center;

    public float Width
    {
        get => LocalBounds.Size.X;
        set => Size = new(value, Height);
    }

    public float Height
    {
        get => LocalBounds.Size.Y;
        set => Size = new(Width, value);
    }

    /// <summary>The box in the object's own units.</summary>
    public virtual Rect LocalBounds => Box(Size);

    /// <summary>The box in the world.</summary>
    public Rect Bounds => LocalBounds.Transform(Object.Matrix);

    private protected Rect Box(Vector2 size) =>
        Rect.Around(Offset + size * new Vector2(1 - (int)Pivot % 3, (int)Pivot / 3 - 1) / 2, size);
}
