namespace FourSeats.Game.Service;

/// <summary>Drums on the counter after its meal, and runs off without paying unless it is tapped meanwhile.</summary>
sealed class BillDodger(Customer guest) : GuestFeature(guest)
{
    public override void Settle() => Guest.CountAsHandled();

    public override void Depart(GuestCharacter character)
    {
        if (!Guest.m_bService)
        {
            Guest.Leave(character);
            return;
        }
        Guest.m_State = CUSTOMER_STATE.GET_OUT;
        character.SetCustomerMotion(
            CUSTOMER_MOTION.TACK,
            () => character.SetCustomerMotion(CUSTOMER_MOTION.RUN_AWAY, GetAway)
        );
    }

    public override void ClickCustomer()
    {
        if (Guest.Focus.Motion != CUSTOMER_MOTION.TACK)
            return;
        Guest.m_State = CUSTOMER_STATE.SPECIAL_ACT;
        Guest.DropBill();
        Guest.Focus.SetCustomerMotion(CUSTOMER_MOTION.TAKE, () => Guest.Leave(Guest.Focus));
        Sound.Play(SND.GUEST_EVENT_6_SND);
    }

    void GetAway()
    {
        GameManager.Instance.AppendResultData(Guest.ID, false, 0);
        Guest.Vanish();
    }
}

/// <summary>Pays its bill once more as a tip when it is served too late for a tip.</summary>
sealed class ThrillSeeker(Customer guest) : GuestFeature(guest)
{
    public override bool TurnsToLeave => !IsThrilled;

    public override CUSTOMER_MOTION ExitMotion =>
        IsThrilled ? CUSTOMER_MOTION.HAPPY
        : Guest.m_bService ? CUSTOMER_MOTION.MOVE
        : base.ExitMotion;

    bool IsThrilled => Guest.m_bService && Bill.m_MoneyType == MONEY_EFFECT.NOT_TIP;

    public override void Depart(GuestCharacter character)
    {
        if (IsThrilled)
        {
            Bill.m_GoodsTip = Bill.m_GoodsPrice;
            Guest.DropCash(Bill.m_GoodsTip, Bill.m_GoodsTip, BesideBill);
        }
        Guest.Leave(character);
    }
}

/// <summary>Left unserved, it sleeps in its seat for a while before it pays for what it had and goes.</summary>
sealed class Sleepyhead(Customer guest) : GuestFeature(guest)
{
    float m_SleepTime;

    public override void Settle()
    {
        if (Guest.m_bService)
            base.Settle();
    }

    public override void Depart(GuestCharacter character)
    {
        if (Guest.m_bService)
        {
            Guest.Leave(character);
            return;
        }
        m_SleepTime = Value + JsonParse.Instance.GetSettingValue(SettingType.SleepTime);
        Guest.m_State = CUSTOMER_STATE.SPECIAL_ACT;
        character.SetCustomerMotion(CUSTOMER_MOTION.SLEEP);
    }

    public override void Update()
    {
        if (Guest.Focus.Motion != CUSTOMER_MOTION.SLEEP)
            return;
        m_SleepTime -= World.DeltaTime;
        if (m_SleepTime > 0 && !GameManager.Instance.m_bTimeOver)
            return;
        base.Settle();
        Guest.Leave(Guest.Focus);
    }
}
