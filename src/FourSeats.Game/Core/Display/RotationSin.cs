namespace FourSeats.Game.Core;

/// <summary>Swings its object to and fro about an axis.</summary>
public sealed class RotationSin : Component
{
    float m_fNowAngle;
    bool m_bModePlus = true;

    /// <summary>The axis of the swing. On a flat screen a turn about x or y shows as foreshortening.</summary>
    public enum E_ROTATION_TYPE
    {
        X,
        Y,
        Z,
    }

    /// <summary>Degrees of phase a second.</summary>
    public float m_fSpeed { get; set; } = 1;

    /// <summary>The phase turns back at this many degrees either way.</summary>
    public float m_fGapAngle { get; set; } = 50;

    public E_ROTATION_TYPE m_rotationType { get; set; } = E_ROTATION_TYPE.Z;

    protected override void Update()
    {
        var radians = MathF.Sin(float.DegreesToRadians(m_fNowAngle));
        if (m_rotationType == E_ROTATION_TYPE.X)
            Object.LocalScale = Object.LocalScale with { Y = MathF.Cos(radians) };
        else if (m_rotationType == E_ROTATION_TYPE.Y)
            Object.LocalScale = Object.LocalScale with { X = MathF.Cos(radians) };
        else
            Object.Rotation = UtilityEx.GetDegree(radians);

        var step = (m_bModePlus ? m_fSpeed : -m_fSpeed) * World.DeltaTime;
        m_fNowAngle = Math.Clamp(m_fNowAngle + step, -m_fGapAngle, m_fGapAngle);
        if (Math.Abs(m_fNowAngle) >= m_fGapAngle)
            m_bModePlus = m_fNowAngle < 0;
    }
}
