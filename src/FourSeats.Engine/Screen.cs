namespace FourSeats.Engine;

/// <summary>The visible part of the world: the origin is in its centre and y points up.</summary>
public static class Screen
{
    public const float Width = 1920;
    public const float Height = 1080;

    public static Rect Bounds => Rect.Around(Vector2.Zero, new(Width, Height));
}
