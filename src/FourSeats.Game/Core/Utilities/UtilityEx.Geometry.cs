namespace FourSeats.Game.Core;

// Angles, in degrees unless named otherwise, and curves.
public static partial class UtilityEx
{
    const float Turn = 360;

    /// <summary>Radians as degrees from 0 to 360.</summary>
    public static float GetDegree(float radians)
    {
        var degrees = float.RadiansToDegrees(radians);
        return degrees > 0 && degrees % Turn == 0 ? Turn : GetDirection(degrees);
    }

    /// <summary>The same direction, from 0 up to but not including 360.</summary>
    public static float GetDirection(float degrees) => (degrees % Turn + Turn) % Turn;

    public static float GetDirectionAddCamDirection(float degrees, float cameraYaw = 0) =>
        GetDirection(degrees + 270 + cameraYaw + 90);

    public static float GetDirectionMinusCamDirection(float degrees, float cameraYaw = 0) =>
        GetDirection(degrees + 270 + cameraYaw - 90);

    /// <summary>The direction from the first point to the second, in radians clockwise from straight up.</summary>
    public static float GetRadian(float x1, float y1, float x2, float y2)
    {
        var across = x2 == x1 ? 0.000001f : x2 - x1;
        return MathF.PI / 2 - MathF.Atan((y2 - y1) / across) - (across < 0 ? MathF.PI : 0);
    }

    /// <summary>The angle from one vector to another, anticlockwise about z.</summary>
    public static float ContAngle(Vector3 forward, Vector3 target)
    {
        var lengths = MathF.Sqrt(forward.LengthSquared() * target.LengthSquared());
        if (lengths < 1e-15f)
            return 0;
        var angle = float.RadiansToDegrees(
            MathF.Acos(Math.Clamp(Vector3.Dot(forward, target) / lengths, -1, 1))
        );
        return AngleDir(forward, target, Vector3.UnitZ) < 0 ? GetDirection(-angle) : angle;
    }

    /// <summary>1 when the target lies anticlockwise about an axis, -1 when clockwise, else 0.</summary>
    public static int AngleDir(Vector3 forward, Vector3 target, Vector3 up) =>
        MathF.Sign(Vector3.Dot(Vector3.Cross(forward, target), up));

    public static float GetDistance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    public static Vector3 GetVector3Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, t);

    public static long Lerp(long from, long to, float t) => from + (long)((to - from) * t);

    public static float GetStepValue(float from, float to, float t) => float.Lerp(from, to, t);

    /// <summary>The point between b and c on the smooth curve through all four.</summary>
    public static Vector3 GetVector3CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        (2 * b + (c - a) * t + (2 * a - 5 * b + 4 * c - d) * t * t + (3 * b - a - 3 * c + d) * t * t * t) / 2;

    /// <summary>The point on the curve from a to c that is pulled towards b.</summary>
    public static Vector3 GetVector3Bezier3Curve(Vector3 a, Vector3 b, Vector3 c, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return Vector3.Lerp(Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), t);
    }

    public static bool CheckPosInCamFrustum(Vector3 position) => Screen.Bounds.Contains(position.XY());

    /// <summary>A centre and a size in the world as a centre and a half size in shares of the screen.</summary>
    public static Vector4 WorldToscreenDimension(Vector4 box) =>
        new(
            box.X / Screen.Width + 0.5f,
            box.Y / Screen.Height + 0.5f,
            box.Z / 2 / Screen.Width,
            box.W / 2 / Screen.Height
        );
}
