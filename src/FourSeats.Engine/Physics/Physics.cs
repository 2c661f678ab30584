namespace FourSeats.Engine;

/// <summary>A component that hears of the held object passing over its own object's collider.</summary>
public interface ITrigger
{
    void OnTriggerEnter(SceneObject held);

    /// <summary>Raised in every step after the one of entering.</summary>
    void OnTriggerStay(SceneObject held) { }

    /// <summary>Also raised when either collider is switched off, or the held object is let go or destroyed.</summary>
    void OnTriggerExit(SceneObject held);
}

/// <summary>The colliders of the world, apart from the widgets': the point test and the triggers.</summary>
public sealed class Physics
{
    readonly List<Collider> colliders = [];
    readonly List<Collider> touched = [];
    SceneObject? toucher;

    /// <summary>
    /// The one object that raises triggers: with its collider, and with the pointer that carries it, since a
    /// player may aim with either.
    /// </summary>
    public SceneObject? Held
    {
        get => field.OrNone();
        set;
    }

    /// <summary>The object of the nearest collider at a point; of two equally near, the newer.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        SceneObject? front = null;
        foreach (var collider in colliders)
        {
            if (IsLive(collider) && collider.Contains(point) && !(front?.Depth < collider.Object.Depth))
                front = collider.Object;
        }
        return front;
    }

    /// <summary>The objects of every collider at a point, live or switched off.</summary>
    public IEnumerable<(SceneObject Object, bool IsLive)> AllAt(Vector2 point) =>
        colliders
            .Where(collider => !collider.Object.IsUi && collider.Contains(point))
            .Select(collider => (collider.Object, IsLive(collider)));

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);

    internal void Step(Vector2 pointer)
    {
        var box = Held?.GetInTree<Collider>() is { IsActive: true } own ? own : null;
        for (var i = 0; toucher is not null && i < touched.Count; i++)
        {
            var target = touched[i];
            if (Held == toucher && box is not null && IsLive(target) && Reaches(target, box, pointer))
                continue;
            touched.RemoveAt(i--);
            Raise(target, toucher, static e => e.Trigger.OnTriggerExit(e.Held));
        }

        toucher = Held;
        for (var i = 0; toucher is not null && box is not null && i < colliders.Count; i++)
        {
            var target = colliders[i];
            if (touched.Contains(target))
                Raise(target, toucher, static e => e.Trigger.OnTriggerStay(e.Held));
            else if (IsLive(target) && !target.Object.IsInside(toucher) && Reaches(target, box, pointer))
            {
                touched.Add(target);
                Raise(target, toucher, static e => e.Trigger.OnTriggerEnter(e.Held));
            }
        }
    }

    static bool Reaches(Collider target, Collider held, Vector2 pointer) =>
        target.Overlaps(held) || target.Contains(pointer);

    static bool IsLive(Collider collider) => collider.IsActive && !collider.Object.IsUi;

    static void Raise(Collider target, SceneObject held, Action<(ITrigger Trigger, SceneObject Held)> raise)
    {
        var components = target.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITrigger trigger && !components[i].IsDestroyed)
                target.World.Guard(target.Object, (trigger, held), raise);
        }
    }
}
