namespace FourSeats.Tools;

/// <summary>Works the pointer at a person's pace. It is the only way in which the player acts on a stage.</summary>
/// <param name="pace">The most gestures a second.</param>
sealed class Hand(HeadlessHost host, double pace)
{
    const int TravelSteps = 10;

    /// <summary>A target learns of the held object in the step after it has moved.</summary>
    const int SettleSteps = 2;

    /// <summary>A spot between the guests and the top of the screen, where nothing is pressed or dropped on.</summary>
    static readonly Vector2 Nowhere = new(0, 440);

    long readyFrame;

    /// <summary>Whether the last gesture began long enough ago for another.</summary>
    public bool IsReady => host.World.Frame >= readyFrame && GameManager.Existing?.m_SelectObj is null;

    public int Gestures { get; private set; }

    static GameManager Stage => GameManager.Instance;

    public void TapAnywhere() => Tap(Nowhere);

    public void Tap(Vector2 point)
    {
        Press(point);
        host.Release();
    }

    /// <summary>Makes no gesture for a while, on top of the time that the last one takes.</summary>
    public void Rest(double seconds) =>
        readyFrame =
            Math.Max(readyFrame, host.World.Frame) + (long)Math.Ceiling(seconds * World.StepsPerSecond);

    /// <summary>Makes a move. Answers what went wrong, or null.</summary>
    public string? Make(Move move)
    {
        if (Aim.PressPoint(move.Pressed, move.Carried) is not { } start)
            return Aim.Obstacle(move.Pressed);
        var expected = move.Carried?.Name;
        Press(start);
        var mishap = move.Target is { } target ? Carry(move, expected, target) : null;
        if (mishap is not null || move.Target is null)
            AvoidTargets();
        host.Release();
        if (mishap is null)
            move.Done?.Invoke();
        return mishap;
    }

    void Press(Vector2 point)
    {
        readyFrame = host.World.Frame + (long)Math.Ceiling(World.StepsPerSecond / pace);
        Gestures++;
        host.Press(point);
    }

    string? Carry(Move move, string? expected, SceneObject target)
    {
        if (Stage.m_SelectObj is not { } held)
            return $"the press at {host.World.Input.Position:0} on {Aim.HitAt(host.World.Input.Position)?.Name ?? "nothing"} picked nothing up";
        if (expected is not null && held != move.Carried && held.Name != expected)
            return $"the press picked up {held}";

        var from = host.World.Input.Position;
        var to = Aim.DropPoints(held, target).First();
        for (var step = 1; step <= TravelSteps; step++)
            host.MoveTo(Vector2.Lerp(from, to, (float)step / TravelSteps));
        for (var approach = 0; approach < 2; approach++)
        {
            foreach (var point in Aim.DropPoints(held, target))
            {
                Hover(point);
                if (expected is not null && held.Name != expected)
                    return $"it turned into {held} on the way";
                if (Stage.m_CollisionObj == target)
                    return null;
                if (Stage.m_CollisionObj is null && !Kitchen.Accepts(target, held))
                    return $"{target} does not want {held}";
            }
            // A target that asks only as the held thing comes over it, as the trash does, is lost to a neighbour
            // that took the thing back on the way in: a player takes it out and comes in again from the side.
            if (Stage.m_CollisionObj is not null)
                break;
            Hover(Aim.Beside(held, target));
        }
        return Stage.m_CollisionObj is { } other
            ? $"{other} takes the drop wherever {held} is held over {target}"
            : $"{target} wants {held}, but their colliders never meet (held at {Aim.BoxOf(held):0}, over {Aim.BoxOf(target):0})";
    }

    /// <summary>Takes whatever is held to where letting go only sends it back.</summary>
    void AvoidTargets()
    {
        if (Stage.IsCarrying)
            Hover(Nowhere with { Y = Screen.Height / 2 });
    }

    void Hover(Vector2 point)
    {
        host.MoveTo(point);
        host.Step(SettleSteps - 1);
    }
}
