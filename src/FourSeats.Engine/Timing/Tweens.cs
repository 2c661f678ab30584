/*
 * Turns a change of one property into a Tween on the object's world, where it is stepped later.
 * The extension methods capture the start value and pass a setter to one of the Start overloads,
 * which cancels the running tween of the same object and channel before adding the new one.
 * Animate bypasses this with a null channel, so only StopTweens or its own Cancel ends it early
 * while the object lives.
 */
namespace FourSeats.Engine;

/// <summary>Starts tweens. Each goes from the value of this moment, so set that first to choose the start.</summary>
public static class Tweens
{
    /// <summary>Moves to a place in the world.</summary>
    public static Tween MoveTo(this SceneObject target, Vector3 to, float seconds)
    {
        var from = target.Position;
        return Start(target, "position", seconds, t => target.Position = Vector3.Lerp(from, to, t));
    }

    /// <summary>
    /// Shares the channel of MoveTo, so either one replaces the other.
    /// </summary>
    public static Tween MoveLocalTo(this SceneObject target, Vector3 to, float seconds)
    {
        var from = target.LocalPosition;
        return Start(target, "position", seconds, t => target.LocalPosition = Vector3.Lerp(from, to, t));
    }

    public static Tween ScaleTo(this SceneObject target, Vector3 to, float seconds)
    {
        var from = target.LocalScale;
        return Start(target, "scale", seconds, t => target.LocalScale = Vector3.Lerp(from, to, t));
    }

    /// <summary>
    /// Interpolates the plain number, not the shorter way round: from 350 to 10 it turns back
    /// through 180.
    /// </summary>
    public static Tween RotateTo(this SceneObject target, float degrees, float seconds) =>
        Start(target, "rotation", target.Rotation, degrees, seconds, value => target.Rotation = value);

    /// <summary>Fades the object and all below it.</summary>
    public static Tween FadeTo(this SceneObject target, float alpha, float seconds) =>
        Start(target, "alpha", target.Alpha, alpha, seconds, value => target.Alpha = value);

    /// <summary>
    /// The channel belongs to the object, so tinting a second visual on it replaces the first one's
    /// tween.
    /// </summary>
    public static Tween TintTo(this Visual visual, Color to, float seconds)
    {
        var from = visual.Color;
        return Start(visual.Object, "color", seconds, t => visual.Color = Color.Lerp(from, to, t));
    }

    public static Tween WidthTo(this Widget widget, float width, float seconds) =>
        Start(widget.Object, "width", widget.Width, width, seconds, value => widget.Width = value);

    public static Tween FillTo(this Sprite sprite, float amount, float seconds) =>
        Start(sprite.Object, "fill", sprite.FillAmount, amount, seconds, value => sprite.FillAmount = value);

    /// <summary>Calls an action with a value going from 0 to 1. It replaces no other tween.</summary>
    public static Tween Animate(this SceneObject target, float seconds, Action<float> apply) =>
        target.World.Tweens.Add(new Tween(target, null, seconds, apply));

    /// <summary>
    /// Values stay where they are, and actions added with Then do not run.
    /// </summary>
    public static void StopTweens(this SceneObject target) => target.World.Tweens.Cancel(target);

    static Tween Start(
        SceneObject target,
        string channel,
        float from,
        float to,
        float seconds,
        Action<float> set
    ) => Start(target, channel, seconds, t => set(float.Lerp(from, to, t)));

    static Tween Start(SceneObject target, string channel, float seconds, Action<float> apply)
    {
        // Must come before the Add, or the new tween would match its own channel and be cancelled
        // too.
        target.World.Tweens.Cancel(target, running => ((Tween)running).Channel == channel);
        return target.World.Tweens.Add(new Tween(target, channel, seconds, apply));
    }
}
