namespace FourSeats.Tools;

/// <summary>Rules for what the pointer reaches in the stage that is running.</summary>
static class ReachRules
{
    static IEnumerable<SceneObject> WithColliders =>
        World
            .Current.Scene.All<Collider>()
            .Where(box => box is { IsActive: true, Object.IsUi: false })
            .Select(box => box.Object);

    /// <summary>A press goes to the frontmost collider, and one on a cover, a stove's body or decor would swallow it.</summary>
    public static IEnumerable<string> EveryColliderHasARole() =>
        from obj in WithColliders
        where obj.GetInParents<ITappable>() is null && obj.Get<IDropTarget>() is null && !IsDragged(obj)
        select $"{obj} has a collider but takes neither presses nor drops";

    public static IEnumerable<string> StepsNameWhatIsThere(CheckedRestaurant restaurant)
    {
        var kitchen = new Kitchen();
        // What a dish is served as, and the plates that its steps lay from their stacks, which need not exist yet.
        var plates = restaurant
            .Record.Dishes.Values.SelectMany(steps =>
                steps
                    .Where(step => step.Gesture == Gesture.Tap)
                    .Select(step =>
                        step.Subject.Replace(FourSeats.Game.Restaurants.Restaurant.DispenserPrefix, "")
                    )
                    .Append(steps[^1].Subject)
            )
            .ToHashSet();
        foreach (var step in restaurant.Steps)
        {
            if (
                step.Gesture == Gesture.Tap
                && kitchen.Called(step.Subject) is []
                && kitchen.StationsOf(step.Subject) is []
            )
                yield return $"a step taps {step.Subject}, which is not in the kitchen";
            if (
                step.Target != ""
                && !plates.Contains(step.Target)
                && kitchen.StationsOf(step.Target) is []
                && !kitchen.Called(step.Target).Exists(obj => obj.Get<IDropTarget>() is not null)
            )
                yield return $"a step drops on {step.Target}, but nothing of that name takes drops";
        }
    }

    /// <summary>Whatever a player presses in the middle of what shows of it must take the press.</summary>
    public static IEnumerable<string> EverythingCanBePressed(CheckedRestaurant restaurant)
    {
        var kitchen = new Kitchen();
        var named = restaurant
            .Steps.Where(step => step.Gesture != Gesture.Wait)
            .Select(step => step.Subject)
            .Distinct()
            .SelectMany(kitchen.Called)
            .ToHashSet();
        foreach (var obj in WithColliders.Where(obj => named.Contains(obj) || IsDragged(obj)))
        {
            var box = obj.Require<Collider>().Bounds;
            var seen = SeenPartOf(obj, box).Intersect(Screen.Bounds);
            if (seen.Size is { X: 0 } or { Y: 0 })
                yield return Screen.Bounds.Overlaps(box)
                    ? $"the collider of {obj} lies beside its picture"
                    : $"{obj} lies off the screen";
            else if (Aim.HitAt(seen.Center) is var hit && !StandsFor(hit, obj))
                yield return $"a press on the middle of {obj}, at {seen.Center:0}, goes to {hit?.Name ?? "nothing"}";
        }
    }

    static bool IsDragged(SceneObject obj) =>
        (obj.Get<Stuff>() ?? (object?)obj.Get<IServable>() ?? obj.Get<MyCallBack>()) is not null;

    /// <summary>A machine may be covered by its own places and by the food on them.</summary>
    static bool StandsFor(SceneObject? hit, SceneObject obj) =>
        hit is not null
        && (hit.IsInside(obj) || obj.AllInTree<Producer>().Exists(station => station.Portions.Contains(hit)));

    /// <summary>A rig also draws steam and things that stand beside it, so of a rig only what its collider covers counts.</summary>
    static Rect SeenPartOf(SceneObject obj, Rect box)
    {
        var visuals = obj.AllInTree<Visual>()
            .FindAll(visual => visual is { IsActive: true } and (Sprite or ClipPlayer));
        if (visuals.Select(visual => visual.MeasureDrawn()).OfType<Rect>().ToList() is not [_, ..] drawn)
            return box;
        var all = drawn.Aggregate((sum, one) => sum.Union(one));
        return visuals.Exists(visual => visual is ClipPlayer) ? all.Intersect(box) : all;
    }
}
