namespace FourSeats.Game.Ui;

/// <summary>The pace of a popup's movement: its easing and its length.</summary>
public sealed record Glide(Func<float, float> Curve, float Seconds);

// The ways in which a popup, or the chef beside it, comes and goes.
public sealed partial class PopupUIManager
{
    const float EdgeSeconds = 0.3f;

    static readonly Glide Overshoot = new(t => Through(2, t), EdgeSeconds);
    static readonly Glide Swell = new(t => Through(-0.5f, t), EdgeSeconds);
    static readonly Vector3 Shrunk = new(0.95f);
    static readonly Vector3 Above = new(0, Screen.Height, 0);
    static readonly Vector3 Beside = new(Screen.Width, 0, 0);

    /// <summary>Grows past the full size and settles back.</summary>
    public void StartOpenShow_GrowEdge(SceneObject target, Action? done) =>
        Scale(target, Shrunk, Vector3.One, done, Overshoot);

    /// <summary>Swells a little and shrinks. Without a target it is done at once.</summary>
    public void StartCloseShow_GrowEdge(SceneObject? target, Action? done)
    {
        if (target.OrNone() is { } present)
            Scale(present, Vector3.One, Shrunk, done, Swell);
        else
            done?.Invoke();
    }

    public void StartOpenShow_Fall(SceneObject target, Action? done, Glide glide) =>
        HelperOpen_Move(target, Above, Vector3.Zero, done, glide);

    public void StartCloseShow_Fall(SceneObject target, Action? done, Glide glide) =>
        HelperOpen_Move(target, Vector3.Zero, -Above, done, glide);

    public void StartOpenShow_Move(SceneObject target, Action? done, Glide glide) =>
        HelperOpen_Move(target, -Beside, Vector3.Zero, done, glide);

    public void StartCloseShow_Move(SceneObject target, Action? done, Glide glide) =>
        HelperOpen_Move(target, Vector3.Zero, Beside, done, glide);

    public void StartOpenShow_Grow(SceneObject target, Action? done, Glide glide) =>
        Scale(target, Vector3.Zero, Vector3.One, done, glide);

    public void StartCloseShow_Grow(SceneObject target, Action? done, Glide glide) =>
        Scale(target, Vector3.One, Vector3.Zero, done, glide);

    public void StartOpenShow_Rotation(SceneObject target, Glide glide)
    {
        target.Rotation = 0;
        target.RotateTo(-360, glide.Seconds).With(glide.Curve);
    }

    /// <summary>Slides an object between two local positions, in place of any slide that it is in.</summary>
    public void HelperOpen_Move(SceneObject target, Vector3 from, Vector3 to, Action? done, Glide glide)
    {
        target.LocalPosition = from;
        target.MoveLocalTo(to, glide.Seconds).With(glide.Curve).Then(() => done?.Invoke());
    }

    static void Scale(SceneObject target, Vector3 from, Vector3 to, Action? done, Glide glide)
    {
        target.LocalScale = from;
        target.ScaleTo(to, glide.Seconds).With(glide.Curve).Then(() => done?.Invoke());
    }

    /// <summary>An eased curve from 0 to 1 that turns at another value half way.</summary>
    static float Through(float middle, float t)
    {
        var half = Ease.InOut(t) * 2;
        return half < 1 ? middle * Ease.InOut(half) : float.Lerp(middle, 1, Ease.InOut(half - 1));
    }
}
