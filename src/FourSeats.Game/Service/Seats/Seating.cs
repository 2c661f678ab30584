namespace FourSeats.Game.Service;

/// <summary>Where the guests of a hall stand and where their balloons hang.</summary>
/// <param name="OuterSeatY">The height of the feet of the guests on the two outer seats.</param>
/// <param name="OuterBalloonY">The height of their balloons.</param>
public sealed record Seating(float OuterSeatY, float OuterBalloonY)
{
    /// <summary>A depth behind every guest, and in front of the walls of the hall.</summary>
    public const float BehindTheGuests = -0.5f;

    const float InnerX = 250;
    const float OuterX = 670;
    const float InnerSeatY = -180;
    const float InnerBalloonY = 400;

    /// <summary>Where guests come in and go out, beyond the edge of the screen on their seat's side.</summary>
    const float DoorX = 1300;
    const float DoorY = -410;

    /// <summary>A counter whose ends curve towards the cook.</summary>
    public static Seating Curved { get; } = new(OuterSeatY: -230, OuterBalloonY: 370);

    public static Seating Straight { get; } = new(InnerSeatY, InnerBalloonY);

    public Vector3 SeatAt(int seat) =>
        IsInner(seat) ? new(Side(seat) * InnerX, InnerSeatY, 0) : new(Side(seat) * OuterX, OuterSeatY, -1);

    /// <summary>Outer balloons lie over inner ones, and left over right.</summary>
    public Vector3 BalloonAt(int seat) =>
        new(
            SeatAt(seat).X,
            IsInner(seat) ? InnerBalloonY : OuterBalloonY,
            (IsInner(seat) ? -12 : -14) + Math.Min(Side(seat), 0)
        );

    /// <summary>The way in: an inner seat is reached by way of the outer one on its side.</summary>
    public Vector3[] GetMovePos(int seat) =>
        IsInner(seat) ? [SeatAt(seat + 2), SeatAt(seat)] : [SeatAt(seat)];

    public static Vector2 DoorAt(int seat) => new(Side(seat) * DoorX, DoorY);

    /// <summary>Where the feet of a guest pass from the door to the seat.</summary>
    public IEnumerable<Vector2> WayIn(int seat) =>
        GetMovePos(seat).Select(point => point.XY()).Prepend(DoorAt(seat));

    static bool IsInner(int seat) => seat < 2;

    static int Side(int seat) => ChairManager.IsOnTheLeft(seat) ? -1 : 1;
}
