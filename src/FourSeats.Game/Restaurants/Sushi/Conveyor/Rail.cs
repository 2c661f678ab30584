namespace FourSeats.Game.Restaurants.Sushi;

/// <summary>The conveyor: dishes circle an ellipse along the counter, and guests take what they ordered as it passes.</summary>
public sealed class Rail : Component, IDropTarget, IPausable
{
    public const int MAX_DISH = 30;

    /// <summary>The layout's spots of the ellipse that the dishes run on: its top, then its right end.</summary>
    const string PathPlaces = "RailPath";

    /// <summary>A finished plate goes on the belt whatever a lesson points at.</summary>
    public bool TakesBeforeTheLesson => true;

    /// <summary>The layout's spots, one a seat, at which a guest begins to reach a dish that runs above them.</summary>
    const string ReachPlaces = "RailReach";

    /// <summary>Dishes skip the degrees between these, at the bottom of the ellipse.</summary>
    const float GapStart = -140;
    const float GapEnd = -220;

    const float Turn = 360;
    const float TravelledShare = (Turn - (GapStart - GapEnd)) / Turn;

    /// <summary>The angles at the left end between which a free dish calls for the next plate.</summary>
    const float PickUpStart = -275;
    const float PickUpEnd = -285;

    /// <summary>How much smaller goods are at the top of the ellipse than at its bottom.</summary>
    const float Shrinkage = 0.2f;

    const float SeatWidth = 30;

    /// <summary>By seat, where its guest can begin to reach a dish: from its x, above its y.</summary>
    Vector2[] seatStarts = [];

    readonly List<RAIL_DISH> dishes = [];
    Action<SceneObject>? m_Func;
    StartRail? m_StartRail;

    /// <summary>Seconds for a full turn, were nothing skipped.</summary>
    float m_MaxTime;

    public IReadOnlyList<RAIL_DISH> m_RailDish => dishes;

    /// <summary>The half-axes of the ellipse, and the y of its centre, whose x is the top's.</summary>
    public float RADIUS_X { get; private set; }

    public float RADIUS_Y { get; private set; }

    public float FOCUS_Y { get; private set; }

    float focusX;

    /// <summary>The depth at which the dishes run.</summary>
    public float Depth { get; private set; }

    /// <param name="machine">Its operation time is that of one round.</param>
    /// <param name="func">Told of each plate that was accepted, which it must hand to <see cref="InputStartRail"/>.</param>
    /// <param name="railpos">Where the conveyor lies.</param>
    /// <param name="startrail_pos">Where the short belt lies that feeds it.</param>
    public void InitRail(
        MachineStruct machine,
        Action<SceneObject> func,
        Vector3 railpos,
        Vector3 startrail_pos
    )
    {
        (m_Func, m_MaxTime) = (func, machine.OperationTime / TravelledShare);
        var (top, end) = (Places.Laid(PathPlaces)[0].Position, Places.Laid(PathPlaces)[1].Position);
        (focusX, FOCUS_Y, RADIUS_X, RADIUS_Y, Depth) = (top.X, end.Y, end.X - top.X, top.Y - end.Y, top.Z);
        seatStarts = [.. Places.Laid(ReachPlaces).Select(spot => spot.Position.XY())];
        Object.Position = railpos;
        StartBelt(Object, machine, machine.ID.Name());

        var feeder = GameManager.Instance.Make("StartRail");
        feeder.Position = startrail_pos;
        StartBelt(feeder, machine, $"{machine.ID}_S");
        m_StartRail = feeder.Add(new StartRail(this, machine.OperationLv));

        for (var id = 0; id < MAX_DISH; id++)
        {
            var angle = GapEnd - Turn * TravelledShare / MAX_DISH * id;
            var dish = GameManager.Instance.Make("RailSpot_Hide", Object).Add(new RAIL_DISH(this));
            dish.m_Time = angle * m_MaxTime / -Turn;
            dish.MoveTo(angle);
            dishes.Add(dish);
        }
    }

    /// <summary>The point at an angle: 0 is the top, and dishes move clockwise, towards the negative.</summary>
    public Vector2 GetPos(float angle)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(angle + 90.0));
        return new((float)(RADIUS_X * cos + focusX), (float)(RADIUS_Y * sin + FOCUS_Y));
    }

    public Vector3 GetScale(float y)
    {
        var size = 1 - Shrinkage * MathF.Abs(y - (FOCUS_Y - RADIUS_Y)) / (2 * RADIUS_Y);
        return new(size, size, 1);
    }

    /// <summary>The seat that a dish at a point serves; -1 for none.</summary>
    public int GetCustomerIndex(Vector3 at)
    {
        for (var seat = 0; seat < seatStarts.Length; seat++)
        {
            var start = seatStarts[seat];
            if (at.Y >= start.Y && at.X > start.X && at.X < start.X + SeatWidth)
                return seat;
        }
        return -1;
    }

    /// <summary>The first free dish at the pick-up point.</summary>
    public RAIL_DISH? EmptyRotationSlot()
    {
        foreach (var dish in dishes)
        {
            if (dish is { m_Angle: >= PickUpEnd and <= PickUpStart, m_Goods: null })
                return dish;
        }
        return null;
    }

    /// <summary>Sets an accepted plate on the start rail. False while that has no room.</summary>
    public bool InputStartRail(SceneObject obj) => m_StartRail?.Load(obj.Require<Bowl>()) == true;

    public bool Wants(SceneObject held) =>
        RAIL_DISH.Finished(held) is not null && m_StartRail is { HasRoom: true };

    /// <summary>The plate is kept whole, so it leaves the hand without being used up.</summary>
    public bool TakeDrop(SceneObject held)
    {
        if (Wants(held))
        {
            m_Func?.Invoke(held);
            GameManager.Instance.ReleaseSelectObj(DragResult.Success);
        }
        return false;
    }

    public void Pause() => Object.Require<ClipPlayer>().ClipSpeed = 0;

    public void Resume() => Object.Require<ClipPlayer>().ClipSpeed = 1;

    /// <summary>It keeps turning after the stage is over.</summary>
    protected override void Update()
    {
        if (GameManager.Instance.m_bPause)
            return;
        foreach (var dish in dishes)
            RotationDish(dish);
        m_StartRail?.CheckMoveNextSlot();
    }

    static void StartBelt(SceneObject belt, MachineStruct machine, string name)
    {
        var clips = belt.Require<ClipPlayer>();
        clips.Object.Name = name;
        clips.Play($"rail_{machine.OperationLv}", loop: true);
        clips.Speed = 1 + machine.OperationLv / 2f;
    }

    void RotationDish(RAIL_DISH dish)
    {
        dish.m_Time = (dish.m_Time + World.DeltaTime) % m_MaxTime;
        dish.MoveTo(dish.m_Time * -Turn / m_MaxTime);
        if (dish.m_Angle is > GapEnd and <= GapStart)
            dish.m_Time += m_MaxTime * (1 - TravelledShare);

        if (GetCustomerIndex(dish.Object.Position) is >= 0 and var seat)
            dish.Offer(seat);
    }
}
