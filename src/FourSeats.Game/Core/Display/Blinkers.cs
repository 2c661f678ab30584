namespace FourSeats.Game.Core;

/// <summary>Switches something over at even intervals.</summary>
public abstract class Blinker : Component
{
    float m_fNowTime;

    /// <summary>Seconds between two changes.</summary>
    public float m_fBlinkGap { get; set; } = 1;

    protected abstract void Toggle();

    protected override void Update()
    {
        m_fNowTime += World.DeltaTime;
        if (m_fNowTime < m_fBlinkGap)
            return;
        m_fNowTime = 0;
        Toggle();
    }
}

/// <summary>Blinks a sprite, or else a whole object.</summary>
public sealed class BlinkNode : Blinker
{
    /// <summary>A blinked-off sprite keeps a trace of itself, so that it still counts as shown.</summary>
    const float OffAlpha = 0.003f;

    bool m_bActive;

    public Sprite? m_sprTarget { get; set; }
    public SceneObject? m_objTarget { get; set; }

    protected override void Toggle()
    {
        m_bActive = !m_bActive;
        if (m_sprTarget is not null)
            m_sprTarget.Color = m_sprTarget.Color with { A = m_bActive ? 1 : OffAlpha };
        else
            m_objTarget?.Active = !m_objTarget.Active;
    }
}

/// <summary>Switches a component on and off.</summary>
public sealed class BlinkObject : Blinker
{
    public Component? m_target { get; set; }

    protected override void Toggle() => m_target?.Enabled = !m_target.Enabled;
}
