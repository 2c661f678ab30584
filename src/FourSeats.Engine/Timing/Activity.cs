namespace FourSeats.Engine;

/// <summary>Something that goes on over several steps and ends with its owner.</summary>
public abstract class Activity
{
    /// <summary>Absorbs the rounding of float seconds, so that 0.1 s is exactly six steps.</summary>
    internal const float Tolerance = 1e-4f;

    bool stopped;

    private protected Activity(Entity owner) => Owner = owner;

    public bool IsRunning => !stopped && !Owner.IsDestroyed;

    internal Entity Owner { get; }

    /// <summary>Ends this without completing it.</summary>
    public void Cancel() => stopped = true;

    internal abstract void Step();

    private protected static long StepsIn(float seconds) =>
        (long)MathF.Ceiling((seconds - Tolerance) * World.StepsPerSecond);
}

/// <summary>The activities of one phase of the step, in the order they began.</summary>
sealed class ActivityList
{
    readonly List<Activity> activities = [];

    public T Add<T>(T activity)
        where T : Activity
    {
        activities.Add(activity);
        return activity;
    }

    public void Cancel(Entity owner, Predicate<Activity>? which = null)
    {
        foreach (var activity in activities)
        {
            if (activity.Owner == owner && which?.Invoke(activity) != false)
                activity.Cancel();
        }
    }

    /// <summary>What begins during this phase takes its first step in the next one.</summary>
    public void Step()
    {
        for (int i = 0, count = activities.Count; i < count; i++)
        {
            var activity = activities[i];
            if (!activity.IsRunning)
                continue;
            var owner = activity.Owner as SceneObject ?? ((Component)activity.Owner).Object;
            owner.World.Guard(owner, activity, static a => a.Step());
        }
        activities.RemoveAll(static activity => !activity.IsRunning);
    }
}
