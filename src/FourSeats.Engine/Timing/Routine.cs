namespace FourSeats.Engine;

/// <summary>What a routine waits for before it goes on; never less than one step.</summary>
public readonly record struct Wait(float Duration, Func<bool>? Condition)
{
    public static Wait NextStep => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Activity activity) => Until(() => !activity.IsRunning);
}

/// <summary>A method that runs a little in each of several steps.</summary>
sealed class Routine(Component owner, IEnumerator<Wait> steps) : Activity(owner)
{
    long due;

    public void Resume()
    {
        if (IsRunning && steps.MoveNext())
            due = Owner.World.Frame + Math.Max(1, StepsIn(steps.Current.Duration));
        else
            Cancel();
    }

    internal override void Step()
    {
        if (Owner.World.Frame >= due && steps.Current.Condition?.Invoke() != false)
            Resume();
    }
}
