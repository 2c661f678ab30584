namespace FourSeats.Game.Core;

/// <summary>Whoever waits for the end of a <see cref="Bezier"/> flight.</summary>
public interface IBezierListener
{
    void DoneBezierCurve(SceneObject flown) { }

    /// <summary>Comes a moment after the arrival, just before the flight cleans up.</summary>
    void DestroyBezier() { }
}

/// <summary>Flies an object along a curve, a fixed share of the way each step.</summary>
public sealed class Bezier : Component
{
    const float Linger = 0.1f;

    /// <summary>How much of its size a shrinking object has lost on arrival.</summary>
    const float Shrinkage = 0.4f;

    IBezierListener? m_CallBackObj;
    SceneObject? m_Obj;
    Vector2 m_Start;
    Vector2 m_Control;
    Vector2 m_End;
    float m_Time;
    float m_Gap;
    bool m_Scale;
    bool m_AutoDestroy;
    bool m_EndBezier;

    IBezierListener? Listener => m_CallBackObj is Entity { IsDestroyed: true } ? null : m_CallBackObj;

    /// <summary>A flight on an object of its own, ready for <see cref="InitBezier"/>.</summary>
    public static Bezier Create() => new SceneObject(nameof(Bezier)).Add<Bezier>();

    /// <summary>Starts the flight. The points are local to the flying object's parent.</summary>
    public void InitBezier(
        IBezierListener? callback,
        SceneObject obj,
        Vector2 start,
        Vector2 control,
        Vector2 end,
        float gap,
        bool scale,
        bool autoDestroy
    )
    {
        (m_CallBackObj, m_Obj) = (callback, obj);
        (m_Start, m_Control, m_End) = (start, control, end);
        (m_Gap, m_Scale, m_AutoDestroy, m_EndBezier) = (gap, scale, autoDestroy, false);
    }

    public Vector3 BezierCurve(float t) =>
        UtilityEx.GetVector3Bezier3Curve(m_Start.WithZ(0), m_Control.WithZ(0), m_End.WithZ(0), t);

    protected override void Update()
    {
        if (m_EndBezier || m_Obj is null)
            return;

        m_Time += m_Gap;
        if (m_Time >= 1)
        {
            m_EndBezier = true;
            After(Linger, DestroyBezier);
            Listener?.DoneBezierCurve(m_Obj);
            return;
        }

        m_Obj.LocalPosition = BezierCurve(m_Time);
        if (m_Scale)
            m_Obj.LocalScale = new(new Vector2(1 - m_Time * Shrinkage), 0);
    }

    void DestroyBezier()
    {
        if (m_AutoDestroy)
        {
            m_Obj?.Destroy();
            Object.Destroy();
        }
        Listener?.DestroyBezier();
    }
}
