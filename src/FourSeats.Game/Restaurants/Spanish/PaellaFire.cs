namespace FourSeats.Game.Restaurants.Spanish;

public enum PAELLA_FIRE_MOTION
{
    NONE,
    ON,
    OFF,
}

/// <summary>The burner under one paella place: lit while a pan or a pot stands on it.</summary>
public class PaellaFire : Component
{
    ClipPlayer? m_Ani;

    public PAELLA_FIRE_MOTION m_CurMotion { get; private set; }

    public void InitPaellaFire(Spot at)
    {
        (Object.Position, Object.LocalScale) = (at.Position, at.Scale);
        m_Ani = Object.GetInTree<ClipPlayer>();
        SetPaellaFireMotion(PAELLA_FIRE_MOTION.OFF);
    }

    public virtual void SetPaellaFireMotion(PAELLA_FIRE_MOTION motion)
    {
        m_CurMotion = motion;
        m_Ani?.Clear();
        if (motion != PAELLA_FIRE_MOTION.NONE)
            m_Ani?.Play(motion == PAELLA_FIRE_MOTION.ON ? "0_range_on" : "0_range_off", loop: true);
    }
}
