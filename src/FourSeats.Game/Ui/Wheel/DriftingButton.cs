namespace FourSeats.Game.Ui;

/// <summary>
/// Lets its button circle its place like a balloon, on a line that is tied to the restaurant. Its hit area stays
/// still and covers the whole round, so a press lands wherever the button was aimed at; and it stops while the
/// pointer is over it.
/// </summary>
/// <param name="line">Starts at its own object and is turned and stretched to the button's edge.</param>
/// <param name="radius">The half-axes of the ellipse that the button runs on.</param>
/// <param name="period">The seconds that one turn takes.</param>
/// <param name="startAngle">Where on the ellipse the button begins, in degrees.</param>
sealed class DriftingButton(Sprite line, Vector2 radius, float period, float startAngle)
    : Component,
        IPointerTarget
{
    Vector3 origin;
    float halfHeight;
    float angle = startAngle;
    bool held;
    Collider reach = null!;
    Vector2 reachOffset;

    public void OnHover(bool over) => held = over;

    protected override void OnCreate()
    {
        (origin, halfHeight) = (Object.LocalPosition, Object.Require<Sprite>().Height / 2);
        reach = Object.Require<Collider>();
        reachOffset = reach.Offset;
        reach.Size += 2 * radius / Object.LocalScale.XY();
        Update();
    }

    protected override void Update()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var drift = radius * new Vector2(cos, sin);
        Object.LocalPosition = origin + drift.WithZ(0);
        reach.Offset = reachOffset - drift / Object.LocalScale.XY();
        if (!held)
            angle = (angle + World.DeltaTime * 360 / period) % 360;

        var (from, to) = (line.Object.LocalPosition.XY(), Object.LocalPosition.XY());
        line.Object.Rotation = GetAngle(from, to);
        line.Width = Vector2.Distance(from, to) - halfHeight;
    }

    static float GetAngle(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
}
