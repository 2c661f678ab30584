namespace FourSeats.Engine;

/// <summary>Moves between places on the screen and places with a depth.</summary>
public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 place) => new(place.X, place.Y);

    public static Vector3 WithZ(this Vector2 place, float z) => new(place, z);
}
