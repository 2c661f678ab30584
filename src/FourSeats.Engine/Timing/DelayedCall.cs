namespace FourSeats.Engine;

/// <summary>An action that runs once, a number of seconds from now.</summary>
sealed class DelayedCall(Component owner, float seconds, Action action) : Activity(owner)
{
    readonly long due = owner.World.Frame + StepsIn(seconds);

    internal override void Step()
    {
        if (Owner.World.Frame < due)
            return;
        Cancel();
        action();
    }
}
