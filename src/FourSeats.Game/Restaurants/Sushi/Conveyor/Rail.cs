namespace FourSeats.Game.Restaurants.Sushi;

/// <summary>The conveyor: dishes circle an ellipse along the counter, and guests take what they ordered as it passes.</summary>
public sealed class Rail : Component, IDropTarget, IPausable
{
    public const int MAX_DISH = 30;

    const float RADIUS_X = 1140;
    const float RADIUS_Y = 360;
    const float FOCUS_Y = -327;

    /// <summary>Dishes skip the degrees between these, at the bottom of the ellipse.</summary>
    const float GapStart = -140;
    const float GapEnd = -220;

    const float Turn = 360;
    const float TravelledShare = (Turn - (GapStart - GapEnd)) / Turn;

    /// <summary>The angles at the left end between which a free dish calls for the next plate.</summary>
    const float PickUpStart = -275;
    const float PickUpEnd = -285;

    /// <summary>The height above which a dish runs along the counter.</summary>
    const float CounterY = -200;

    /// <summary>How much smaller goods are at the top of the ellipse than at its bottom.</summary>
    const float Shrinkage = 0.2f;

    const float SeatWidth = 30;

    /// <summary>By seat, the x at which its guest can begin to reach a dish.</summary>
    static readonly float[] SeatStarts = [-310, 280, -650, 620];

    readonly List<RAIL_DISH> dishes = [];
    Action<SceneObject>? m_Func;
    StartRail? m_StartRail;

    /// <summary>Seconds for a full turn, were nothing skipped.</summary>
    float m_MaxTime;

    public IReadOnlyList<RAIL_DISH> m_RailDish => dishes;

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
        Object.Position = railpos;
        StartBelt(Object, machine, machine.ID.Name());

        var feeder = GameManager.Instance.Make("StartRail");
        feeder.Position = startrail_pos;
        StartBelt(feeder, machine, $"{machine.ID}_S");
        m_StartRail = feeder.Add(new StartRail(this, machine.OperationLv));

        for (var id = 0; id < MAX_DISH; id++)
        {
            var angle = GapEnd - Turn * TravelledShare / MAX_DISH * id;
            var dish = GameManager.Instance.Make("RailSpot_Hide", Object).Add(new RAIL_DISH());
            dish.m_Time = angle * m_MaxTime / -Turn;
            dish.MoveTo(angle);
            dishes.Add(dish);
        }
    }

    /// <summary>The point at an angle: 0 is the top, and dishes move clockwise, towards the negative.</summary>
    public static Vector2 GetPos(float angle)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(angle + 90.0));
        return new((float)(RADIUS_X * cos), (float)(RADIUS_Y * sin + FOCUS_Y));
    }

    public static Vector3 GetScale(float y)
    {
        var size = 1 - Shrinkage * MathF.Abs(y - (FOCUS_Y - RADIUS_Y)) / (2 * RADIUS_Y);
        return new(size, size, 1);
    }

    /// <summary>The seat that a dish at an x serves; -1 for none.</summary>
    public static int GetCustomerIndex(float x)
    {
        for (var seat = 0; seat < SeatStarts.Length; seat++)
        {
            if (x > SeatStarts[seat] && x < SeatStarts[seat] + SeatWidth)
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

        var at = dish.Object.Position;
        if (at.Y >= CounterY && GetCustomerIndex(at.X) is >= 0 and var seat)
            dish.Offer(seat);
    }
}
