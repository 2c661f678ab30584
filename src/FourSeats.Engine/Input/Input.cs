namespace FourSeats.Engine;

/// <summary>
/// The pointer and the back key. The host queues what happened, however briefly, and each step shows one
/// change of the button, to everyone, for the whole step.
/// </summary>
public sealed class Input
{
    readonly Queue<(Change Change, Vector2 At)> queue = new();
    Vector2 lastQueued;
    float queuedWheel;
    int queuedBacks;

    enum Change
    {
        Move,
        Press,
        Release,
    }

    /// <summary>Where the pointer is, in world units.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved in this step.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The button went down in this step.</summary>
    public bool Pressed { get; private set; }

    /// <summary>The button went up in this step.</summary>
    public bool Released { get; private set; }

    public bool Held { get; private set; }

    /// <summary>Notches that the wheel turned in this step; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public bool BackPressed { get; private set; }

    /// <summary>Where a second finger touches, for pinching; set by the host.</summary>
    public Vector2? SecondTouch { get; set; }

    public void QueueMove(Vector2 to) => Enqueue(Change.Move, to);

    public void QueuePress(Vector2 at) => Enqueue(Change.Press, at);

    public void QueueRelease(Vector2 at)
    {
        if (at != lastQueued)
            QueueMove(at);
        Enqueue(Change.Release, at);
    }

    public void QueueWheel(float notches) => queuedWheel += notches;

    public void QueueBack() => queuedBacks++;

    internal void Step()
    {
        var before = Position;
        Pressed = Released = false;
        (Wheel, queuedWheel) = (queuedWheel, 0);
        BackPressed = queuedBacks > 0;
        queuedBacks = Math.Max(0, queuedBacks - 1);

        while (queue.TryPeek(out var next) && !Pressed && !Released)
        {
            // A drag arrives one step before its release, so that the drop target has seen it by then.
            if (next.Change == Change.Release && Position != before)
                break;
            Position = queue.Dequeue().At;
            Pressed = next.Change == Change.Press && !Held;
            Released = next.Change == Change.Release && Held;
            Held = Pressed || (Held && !Released);
        }
        Delta = Position - before;
    }

    void Enqueue(Change change, Vector2 at) => queue.Enqueue((change, lastQueued = at));
}
