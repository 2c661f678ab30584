namespace FourSeats.Game.Ui;

/// <summary>Lets its button circle its place like a balloon, on a line that is tied to the restaurant.</summary>
/// <param name="line">Starts at its own object and is turned and stretched to the button's edge.</param>
/// <param name="radius">The half-axes of the ellipse that the button runs on.</param>
/// <param name="period">The seconds that one turn takes.</param>
/// <param name="startAngle">Where on the ellipse the button begins, in degrees.</param>
sealed class DriftingButton(Sprite line, Vector2 radius, float period, float startAngle) : Component
{
    Vector3 origin;
    float halfHeight;
    float angle = startAngle;

    protected override void OnCreate()
    {
        (origin, halfHeight) = (Object.LocalPosition, Object.Require<Sprite>().Height / 2);
        Update();
    }

    protected override void Update()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        Object.LocalPosition = origin + (radius * new Vector2(cos, sin)).WithZ(0);
        angle = (angle + World.DeltaTime * 360 / period) % 360;

        var (from, to) = (line.Object.LocalPosition.XY(), Object.LocalPosition.XY());
        line.Object.Rotation = GetAngle(from, to);
        line.Width = Vector2.Distance(from, to) - halfHeight;
    }

    static float GetAngle(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
}
