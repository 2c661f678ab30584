namespace FourSeats.Engine;

/// <summary>A piece of behaviour or appearance on a <see cref="SceneObject"/>.</summary>
public abstract class Component : Entity
{
    /// <summary>The object this was added to; set before <see cref="OnCreate"/>.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public string Name => Object.Name;

    /// <summary>A component that is switched off is not updated, drawn or hit.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsActive => Enabled && !IsDestroyed && Object.IsActiveInScene;

    internal bool HasStarted { get; set; }

    /// <summary>Calls an action later, unless this component is destroyed first.</summary>
    public Activity After(float seconds, Action action) =>
        World.DelayedCalls.Add(new DelayedCall(this, seconds, action));

    public void CancelDelayedCalls() => World.DelayedCalls.Cancel(this);

    /// <summary>Runs a routine up to its first wait now, and the rest in later steps.</summary>
    public Activity StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = World.Routines.Add(new Routine(this, steps.GetEnumerator()));
        routine.Resume();
        return routine;
    }

    public void StopRoutines() => World.Routines.Cancel(this);

    /// <summary>Runs inside the call that adds the component.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs once, before the first update, in the first step that begins with the component active.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Runs every step while active, in the order in which the components were made.</summary>
    protected internal virtual void Update() { }

    /// <summary>Runs when the object, or one above it, is shown or hidden.</summary>
    protected internal virtual void OnActiveChanged(bool active) { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnQuit() { }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        World.Guard(Object, this, static component => component.OnDestroy());
        Object.Forget(this);
    }
}
