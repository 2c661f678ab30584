/*
 * Moves and zooms the view of a map by keeping a camera position and, in each Update, scaling and
 * shifting Map the opposite way. InitScrollMap has to run first, since dragging, flinging and
 * zooming rely on its bounds. Update hands the pointer to Pinch, or else to ScrollMap and
 * MoveToPower: a press stops a fling, a release starts one, and MoveToPower spends its power until
 * DoneScroll ends it. While the camera is forced or the pointer is taken, drags and flings stand
 * still, but Map still follows the camera's object.
 */
namespace FourSeats.Game.Ui;

/// <summary>The way in which a flung map's camera travels.</summary>
public enum CAMERA_DIR
{
    STOP,
    LEFT,
    RIGHT,
}

/// <summary>The camera of a world map, which the player drags, flings and pinches. Its object's place is the view's centre.</summary>
public sealed class ScrollCameraManager : Singleton<ScrollCameraManager>
{
    public const float MAX_POWER = 4000;

    const int PowerPerUnit = 20;
    const int Friction = 30;
    /// <summary>
    /// A fling ends when its power drops below 120, as 119 / 30 truncates to 3. Each step costs as
    /// much power as it moves, so full power carries the camera just over 3880 units: first 133,
    /// then 128, and so on.
    /// </summary>
    const int SlowestStep = 4;
    const float SpringSeconds = 0.8f;
    const float Aspect = Screen.Width / Screen.Height;
    const float orthomin = 320;

    Vector2 m_MapSize;
    int m_StartXpos;
    Rect m_bound;
    /// <summary>
    /// Null when no drag is under way; holding the pointer then moves nothing until the next press.
    /// </summary>
    Vector2? m_StartPos;
    Vector2 m_CameraPos;
    PointerTrail m_MoveList;
    float m_Power;
    CAMERA_DIR m_Dir;
    /// <summary>
    /// Half the map's height, so that zooming out by pinching never makes the view taller than the
    /// map.
    /// </summary>
    float orthomax;
    float? pinchSpan;

    /// <summary>What the camera looks at. The screen stands still, so this is moved and scaled the opposite way.</summary>
    public SceneObject? Map
    {
        get => field.OrNone();
        set;
    }

    /// <summary>Half the height of the view, in the map's units.</summary>
    public float OrthographicSize { get; private set; } = Screen.Height / 2;

    public float orthoZoomSpeed { get; set; } = 1;

    /// <summary>The camera ignores the player.</summary>
    public bool m_IsForceScrolled { get; set; }

    /// <summary>A fling is running.</summary>
    public bool m_PowerMove { get; private set; }

    Vector2 Position
    {
        get => Object.LocalPosition.XY();
        set => Object.LocalPosition = value.WithZ(Object.LocalPosition.Z);
    }

    public float GetBoundLeft() => m_bound.Min.X;

    public float GetBoundRight() => m_bound.Max.X;

    public float GetBoundDown() => m_bound.Min.Y;

    public float GetBoundUp() => m_bound.Max.Y;

    public void InitScrollMap(float width, float height, int centerX)
    {
        (m_MapSize, m_StartXpos, orthomax, m_IsForceScrolled) = (
            new(width, height),
            centerX,
            height / 2,
            false
        );
        // These bounds are for the view's centre, not its edges, so they depend on the zoom. A
        // view 1280 wide on a map 4000 wide around 0 may be centred from -1360 to 1360.
        m_bound = Rect.Around(new(centerX, 0), m_MapSize - 2 * OrthographicSize * new Vector2(Aspect, 1));
    }

    /// <summary>Zooms, unless the view would be as wide as the map.</summary>
    public void ChangeOrthographicSize(float size)
    {
        if (2 * size * Aspect >= m_MapSize.X)
            return;
        OrthographicSize = size;
        // The new size needs new bounds. This also sets m_IsForceScrolled to false.
        InitScrollMap(m_MapSize.X, m_MapSize.Y, m_StartXpos);
    }

    /// <summary>Flings at full power. Returns true, doing nothing, when the camera is at that side already.</summary>
    public bool SetPower(CAMERA_DIR direction)
    {
        if (
            (direction == CAMERA_DIR.RIGHT && Position.X >= GetBoundRight())
            || (direction == CAMERA_DIR.LEFT && Position.X <= GetBoundLeft())
        )
            return true;
        (m_Power, m_PowerMove, m_Dir) = (MAX_POWER, true, direction);
        return false;
    }

    public void SetCurrentPosition() => m_CameraPos = Position;

    /// <summary>Ends the drag or fling and brings the camera back inside its bounds.</summary>
    public void DoneScroll(bool immediate)
    {
        (m_Dir, m_PowerMove, m_StartPos) = (CAMERA_DIR.STOP, false, null);
        m_CameraPos = m_bound.Nearest(Position);
        if (immediate)
            Position = m_CameraPos;
        else if (Position != m_CameraPos)
            Object.MoveLocalTo(m_CameraPos.WithZ(Object.LocalPosition.Z), SpringSeconds).With(Ease.Overshoot);
    }

    protected override void Update()
    {
        if (!m_IsForceScrolled && !World.IsPointerTaken())
            FollowPointer(World.Input);
        if (Map is not { } map)
            return;
        // The scale is 1 when OrthographicSize is half the screen's height and 2 when it is a
        // quarter. Position is in the map's units, so it is scaled too.
        var zoom = Screen.Height / 2 / OrthographicSize;
        (map.LocalScale, map.LocalPosition) = (
            new(zoom, zoom, 1),
            (-Position * zoom).WithZ(map.LocalPosition.Z)
        );
    }

    void FollowPointer(Input input)
    {
        if (input is { Held: true, SecondTouch: { } second } && Extern.IsMultiTouchEnabled)
        {
            Pinch(Vector2.Distance(input.Position, second));
            return;
        }
        // Forgotten between pinches, or the next one would begin with a jump from the old span.
        pinchSpan = null;
        ScrollMap(input);
        MoveToPower();
    }

    void Pinch(float span)
    {
        // Fingers that part from 200 to 250 take 50 off the size at speed 1, which zooms in. The
        // first frame of a pinch compares the span with itself and changes nothing.
        var size = OrthographicSize + ((pinchSpan ?? span) - span) * orthoZoomSpeed;
        pinchSpan = span;
        ChangeOrthographicSize(MathF.Max(orthomin, MathF.Min(size, orthomax)));
        MoveToPower();
        // The zoom may have narrowed the bounds, so the centre is put back inside at once. This
        // also drops the drag, so a finger left down after the pinch does not pull the map.
        DoneScroll(immediate: true);
    }

    void ScrollMap(Input input)
    {
        if (input.Pressed)
        {
            (m_Power, m_PowerMove, m_Dir, m_StartPos, m_MoveList) = (
                0,
                false,
                CAMERA_DIR.STOP,
                input.Position,
                default
            );
            SetCurrentPosition();
            // A spring begun by DoneScroll may still be moving the object and would work against
            // the drag.
            Object.StopTweens();
        }
        if (input.Released)
            Fling();
        else if (input.Held && m_StartPos is { } start)
        {
            m_MoveList.Add(input.Position.X);
            // Measured from the press and not from the last frame, so movement beyond a bound does
            // not add up as an error. A pointer 50 to the right puts the centre 50 to the left of
            // m_CameraPos.
            Position = m_bound.Nearest(m_CameraPos - (input.Position - start));
        }
    }

    void Fling()
    {
        (m_Dir, m_Power) = (CAMERA_DIR.STOP, 0);
        // The last step sets power and direction: -12.7 truncates to 12, giving 240 to the RIGHT,
        // and 200 or more reaches MAX_POWER. A step shorter than 1 gives no power, so MoveToPower
        // ends the fling in the same Update.
        if (m_MoveList.LastStep is { } step)
        {
            (m_Power, m_PowerMove) = (MathF.Min((int)MathF.Abs(step) * PowerPerUnit, MAX_POWER), true);
            m_Dir =
                step < 0 ? CAMERA_DIR.RIGHT
                : step > 0 ? CAMERA_DIR.LEFT
                : CAMERA_DIR.STOP;
        }
        m_MoveList = default;
    }

    void MoveToPower()
    {
        if (!m_PowerMove)
            return;
        var step = (int)(m_Power / Friction);
        if (step < SlowestStep)
        {
            DoneScroll(immediate: false);
            return;
        }
        m_Power -= step;
        var x =
            Position.X
            + m_Dir switch
            {
                CAMERA_DIR.LEFT => -step,
                CAMERA_DIR.RIGHT => step,
                _ => 0,
            };
        if (x <= GetBoundLeft() || x >= GetBoundRight())
            DoneScroll(immediate: false);
        // Only X is taken from the clamped point, so its 0 for Y is a filler and the camera keeps
        // its height.
        Position = Position with { X = m_bound.Nearest(new(x, 0)).X };
    }
}
