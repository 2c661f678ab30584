namespace FourSeats.Tools;

/// <summary>Finds the places on the screen at which a gesture reaches what it is meant for.</summary>
static class Aim
{
    /// <summary>Shares of a box's size, from its centre outwards.</summary>
    static readonly Vector2[] Grid =
    [
        .. from x in Enumerable.Range(-4, 9)
        from y in Enumerable.Range(-4, 9)
        orderby x * x + y * y
        select new Vector2(x, y) / 9,
    ];

    /// <summary>A point at which the object wins the point test, as near as may be to what the press is to pick up.</summary>
    public static Vector2? PressPoint(SceneObject pressed, SceneObject? carried = null)
    {
        IEnumerable<Vector2> near =
            carried is null || carried == pressed ? [] : [carried.Position.XY(), .. PointsOf(carried)];
        return near.Concat(PointsOf(pressed))
            .Where(point => Reaches(point, pressed))
            .Cast<Vector2?>()
            .FirstOrDefault();
    }

    /// <summary>Where to try the pointer so that the held object picks a target: box on box, pivot on pivot, then around.</summary>
    public static IEnumerable<Vector2> DropPoints(SceneObject held, SceneObject target)
    {
        var lift = new Vector2(0, GameManager.TOUCH_GAP);
        var boxOffset = BoxOf(held).Center - held.Position.XY();
        Vector2[] pivots = [BoxOf(target).Center - boxOffset, target.Position.XY()];
        return pivots
            .Concat(
                PointsOf(target)
                    .Skip(1)
                    .Where((_, index) => index % 5 == 0)
                    .Select(point => point - boxOffset)
            )
            .Select(pivot => Screen.Bounds.Nearest(pivot - lift));
    }

    /// <summary>A point level with the first drop point, from which the held object lies clear of the target, towards the middle.</summary>
    public static Vector2 Beside(SceneObject held, SceneObject target)
    {
        var at = DropPoints(held, target).First();
        var clear = BoxOf(held).Size.X / 2 + BoxOf(target).Size.X / 2 + 1;
        return Screen.Bounds.Nearest(at with { X = BoxOf(target).Center.X + (at.X < 0 ? clear : -clear) });
    }

    /// <summary>What a press at a point would go to: a widget, or else the frontmost collider.</summary>
    public static SceneObject? HitAt(Vector2 point) =>
        World.Current.Ui.HitTest(point) ?? World.Current.Physics.HitTest(point);

    public static Rect BoxOf(SceneObject obj) =>
        obj.GetInTree<Collider>()?.Bounds ?? Rect.Around(obj.Position.XY(), Vector2.Zero);

    /// <summary>Why no press reaches an object.</summary>
    public static string Obstacle(SceneObject obj) =>
        obj.GetInTree<Collider>() is not { IsActive: true } box ? $"{obj} has no live collider"
        : !Screen.Bounds.Contains(box.Bounds.Center) ? $"{obj} lies off the screen, at {box.Bounds.Center:0}"
        : $"a press on {obj} at {box.Bounds.Center:0} goes to {HitAt(box.Bounds.Center)?.Name ?? "nothing"}";

    /// <summary>A press on a part without a role of its own, such as a place of a rack, goes up to the machine.</summary>
    static bool Reaches(Vector2 point, SceneObject pressed) =>
        Screen.Bounds.Contains(point)
        && World.Current.Physics.HitTest(point) is { } hit
        && (
            hit == pressed
            || (pressed.Get<Collider>() is null && hit.IsInside(pressed) && hit.Get<MyCallBack>() is null)
        )
        && World.Current.Ui.HitTest(point) is null;

    static IEnumerable<Vector2> PointsOf(SceneObject obj)
    {
        var box = BoxOf(obj);
        return Grid.Select(share => box.Center + share * box.Size);
    }
}
