namespace FourSeats.Game.Service;

/// <summary>Carries a guest from the edge of the screen to its seat, and back the same way.</summary>
sealed class GuestWalk
{
    /// <summary>The seconds of one leg, whatever its length.</summary>
    const float MOVE_SPEED = 1.5f;
    const float START_XOS = 1300;
    const float START_YPOS = -410;

    readonly SceneObject body;
    readonly int seat;
    readonly Queue<Vector3> wayIn;

    /// <summary>Begins with the seat itself, so a guest lingers there for one leg.</summary>
    readonly Queue<Vector3> wayOut;

    public GuestWalk(SceneObject body, int seat, IReadOnlyList<Vector3> path)
    {
        (this.body, this.seat) = (body, seat);
        var fromLeft = ChairManager.IsOnTheLeft(seat);
        body.Position = new(fromLeft ? -START_XOS : START_XOS, START_YPOS, path[0].Z - seat);
        body.Mirrored = fromLeft;
        wayIn = new(path);
        wayOut = new(path.Reverse().Append(body.Position));
    }

    public void GetInMove(Action arrived) => Follow(wayIn, arrived);

    public void GetInDirectPosition()
    {
        var place = wayOut.Peek();
        body.Position = place with { Z = place.Z - (seat + 1) };
    }

    public void TurnToLeave() => body.Mirrored = !ChairManager.IsOnTheLeft(seat);

    public void GetOutMove(Action gone) => Follow(wayOut, gone);

    void Follow(Queue<Vector3> way, Action done)
    {
        if (way.TryDequeue(out var point))
            body.MoveTo(point with { Z = body.Position.Z }, MOVE_SPEED).Then(() => Follow(way, done));
        else
            done();
    }
}
