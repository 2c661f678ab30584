namespace FourSeats.Engine;

/// <summary>
/// An area of an object that can be pressed or dragged over. It follows the object's place and scale and
/// stays upright.
/// </summary>
public sealed class Collider : Component
{
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>Makes this the circle that spans the box's longer side.</summary>
    public bool IsCircle { get; set; }

    /// <summary>The box in the world.</summary>
    public Rect Bounds => Rect.Around(Offset, Size).Transform(Object.Matrix);

    public bool Contains(Vector2 point) => Touches(new Rect(point, point), 0);

    public bool Overlaps(Collider other)
    {
        var (core, radius) = other.Shape();
        return Touches(core, radius);
    }

    protected internal override void OnCreate() => World.Physics.Add(this);

    protected internal override void OnDestroy() => World.Physics.Remove(this);

    /// <summary>Both kinds are all points within a radius of a rectangle: a box has no radius, a circle no rectangle.</summary>
    (Rect Core, float Radius) Shape()
    {
        var bounds = Bounds;
        return IsCircle
            ? (new(bounds.Center, bounds.Center), MathF.Max(bounds.Size.X, bounds.Size.Y) / 2)
            : (bounds, 0);
    }

    bool Touches(Rect otherCore, float otherRadius)
    {
        var (core, radius) = Shape();
        var gap = Vector2.Max(Vector2.Zero, Vector2.Max(core.Min - otherCore.Max, otherCore.Min - core.Max));
        return gap.Length() <= radius + otherRadius;
    }
}
