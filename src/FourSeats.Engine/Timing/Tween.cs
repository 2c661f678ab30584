namespace FourSeats.Engine;

/// <summary>A value that changes smoothly over time. It is linear and runs once unless told otherwise.</summary>
public sealed class Tween : Activity
{
    readonly SceneObject target;
    readonly float seconds;
    readonly Action<float> apply;
    Func<float, float> curve = Ease.Linear;
    Func<float, float>? repeat;
    Action? completed;
    long steps;

    internal Tween(SceneObject target, string? channel, float seconds, Action<float> apply)
        : base(target) =>
        (this.target, Channel, this.seconds, this.apply) = (target, channel, seconds, apply);

    /// <summary>What is changed. An object has one tween a channel: a new one replaces it.</summary>
    internal string? Channel { get; }

    public Tween With(Func<float, float> ease)
    {
        curve = ease;
        return this;
    }

    public Tween Delay(float delay)
    {
        steps = -StepsIn(delay);
        return this;
    }

    /// <summary>Goes there and back for ever.</summary>
    public Tween PingPong()
    {
        repeat = static t => 1 - MathF.Abs(t % 2 - 1);
        return this;
    }

    /// <summary>Starts over for ever.</summary>
    public Tween Loop()
    {
        repeat = static t => t % 1;
        return this;
    }

    /// <summary>Adds an action for the end. It does not run when the tween is cancelled or replaced.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    internal override void Step()
    {
        if (target.TweensPaused || ++steps <= 0)
            return;
        if (steps < StepsIn(seconds) || (repeat is not null && seconds > 0))
        {
            var t = steps * World.DeltaTime / seconds;
            apply(curve(repeat?.Invoke(t) ?? t));
            return;
        }
        Cancel();
        apply(curve(1));
        completed?.Invoke();
    }
}
