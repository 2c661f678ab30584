namespace FourSeats.Game.Service;

/// <summary>Loses patience at its feature value's percentage of the usual pace.</summary>
sealed class OwnPace(Customer guest) : GuestFeature(guest)
{
    public override int Influence(Customer waiting) => waiting == Guest ? Value : 0;
}

/// <summary>Waits until closing time and takes no offence.</summary>
sealed class Tireless(Customer guest) : GuestFeature(guest)
{
    public override bool IsTireless => true;

    public override CUSTOMER_MOTION ExitMotion => Guest.m_bService ? base.ExitMotion : CUSTOMER_MOTION.MOVE;
}

/// <summary>Protests and then leaves when food is thrown away while it waits for its own.</summary>
sealed class HatesWaste(Customer guest) : GuestFeature(guest)
{
    public override void UseTrashCan()
    {
        if (!Guest.HasOpenOrder || Guest.m_State == CUSTOMER_STATE.SPECIAL_ACT)
            return;
        Guest.m_State = CUSTOMER_STATE.SPECIAL_ACT;
        Guest.Focus.SetCustomerMotion(CUSTOMER_MOTION.ACT, Guest.ZeroWaitTime);
        Sound.Play(SND.GUEST_EVENT_4_SND);
    }
}

/// <summary>Hurries every other kind of guest until it has been served.</summary>
class Frightening(Customer guest) : GuestFeature(guest)
{
    public override int Influence(Customer waiting) =>
        waiting.ID != Guest.ID && !Guest.m_bService ? Scare(waiting) : 0;

    protected int Scare(Customer waiting)
    {
        waiting.Mood.CreateFeelEffect(FEEL_EFFECT_TYPE.SCARE);
        return Value;
    }
}

/// <summary>Cheers the other kinds of guest while it is content, and hurries them once it is not.</summary>
sealed class SetsTheMood(Customer guest) : Frightening(guest)
{
    const int CheerPercent = 10;

    public override int Influence(Customer waiting)
    {
        if (waiting.ID == Guest.ID)
            return 0;
        switch (Guest.GetWarningGauge())
        {
            case 1:
                return Scare(waiting);
            case 2:
                CustomerManager.Instance.WaitTimeBuff(CheerPercent, Guest.ID);
                return 0;
            default:
                return 0;
        }
    }
}
