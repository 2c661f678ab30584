namespace FourSeats.Game.Service;

/// <summary>Carries a guest from the edge of the screen to its seat, and back the same way.</summary>
sealed class GuestWalk
{
    /// <summary>The seconds of one leg, whatever its length.</summary>
    const float MOVE_SPEED = 1.5f;

    readonly SceneObject body;
    readonly int seat;
    readonly Queue<Vector3> wayIn;

    /// <summary>Begins with the seat itself, so a guest lingers there for one leg.</summary>
    readonly Queue<Vector3> wayOut;

    /// <summary>Where the leg under way ends.</summary>
    Vector3? leg;

    public GuestWalk(SceneObject body, int seat, IReadOnlyList<Vector3> path)
    {
        (this.body, this.seat) = (body, seat);
        var fromLeft = ChairManager.IsOnTheLeft(seat);
        body.Position = new(Seating.DoorAt(seat), path[0].Z - seat);
        body.Mirrored = fromLeft;
        wayIn = new(path);
        wayOut = new(path.Reverse().Append(body.Position));
    }

    public void GetInMove(Action arrived) => Follow(wayIn, arrived);

    public void GetInDirectPosition()
    {
        wayIn.Clear();
        var place = wayOut.Peek();
        body.Position = place with { Z = place.Z - (seat + 1) };
    }

    public void TurnToLeave() => body.Mirrored = !ChairManager.IsOnTheLeft(seat);

    public void GetOutMove(Action gone) => Follow(wayOut, gone);

    /// <summary>Where the feet go from where they stand: the rest of the way in, or of the way out.</summary>
    public IEnumerable<Vector2> Ahead(bool leaving)
    {
        yield return body.Position.XY();
        if (leg is { } end)
            yield return end.XY();
        foreach (var point in leaving ? wayOut : wayIn)
            yield return point.XY();
    }

    void Follow(Queue<Vector3> way, Action done)
    {
        if (way.TryDequeue(out var point))
        {
            leg = point;
            body.MoveTo(point with { Z = body.Position.Z }, MOVE_SPEED).Then(() => Follow(way, done));
        }
        else
        {
            leg = null;
            done();
        }
    }
}
