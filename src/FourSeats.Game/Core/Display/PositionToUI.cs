namespace FourSeats.Game.Core;

/// <summary>Keeps a widget over an object of the world.</summary>
public sealed class PositionToUI : Component
{
    Vector3 offset;
    bool useUpdate;

    public SceneObject? target
    {
        get => field.OrNone();
        set;
    }

    /// <summary>Places the widget now and, when it is to follow, in every step.</summary>
    public void Init(SceneObject followed, Vector3 by, bool follow)
    {
        (target, offset, useUpdate) = (followed, by, follow);
        UpdatePosition();
    }

    public void UpdatePosition()
    {
        if (target is not null)
            Object.Position = target.Position + offset;
    }

    public void Clear() => useUpdate = false;

    protected override void Update()
    {
        if (useUpdate)
            UpdatePosition();
    }
}
