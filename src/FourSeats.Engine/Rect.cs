using System.Text.Json.Serialization;

namespace FourSeats.Engine;

/// <summary>An upright rectangle from its lower left corner to its upper right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    [JsonIgnore]
    public Vector2 Size => Max - Min;

    [JsonIgnore]
    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => Nearest(point) == point;

    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Vector2 Nearest(Vector2 point) => Vector2.Max(Min, Vector2.Min(Max, point));

    /// <summary>The shared part, which has no size when there is none.</summary>
    public Rect Intersect(Rect other) => new(Nearest(other.Min), Nearest(other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Offset(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The stretch and shift that lay this rectangle on another, corner on corner.</summary>
    public Matrix3x2 Onto(Rect other)
    {
        var scale = other.Size / Size;
        return Matrix3x2.CreateScale(scale) with { Translation = other.Min - Min * scale };
    }

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var across = Vector2.Abs(new(matrix.M11, matrix.M12)) * Size.X;
        var up = Vector2.Abs(new(matrix.M21, matrix.M22)) * Size.Y;
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
