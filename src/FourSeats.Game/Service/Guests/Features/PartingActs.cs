namespace FourSeats.Game.Service;

/// <summary>Thanks the cook for quick service, the kind that earns the full tip, with an act before leaving.</summary>
abstract class PartingAct(Customer guest, CUSTOMER_MOTION act) : GuestFeature(guest)
{
    public sealed override void Depart(GuestCharacter character)
    {
        if (!Guest.m_bService || Bill.m_MoneyType != MONEY_EFFECT.TIP_100)
        {
            Guest.Leave(character);
            return;
        }
        Guest.m_State = CUSTOMER_STATE.SPECIAL_ACT;
        character.SetCustomerMotion(act, () => Guest.Leave(character));
        Perform();
    }

    protected abstract void Perform();
}

/// <summary>Sings, which gives the others patience.</summary>
sealed class Singer(Customer guest) : PartingAct(guest, CUSTOMER_MOTION.SONG)
{
    protected override void Perform()
    {
        CustomerManager.Instance.WaitTimeBuff(Value, Guest.ID);
        Sound.Play(SND.GUEST_EVENT_1_SND);
    }
}

/// <summary>Does a trick, which gives the others patience.</summary>
sealed class Conjurer(Customer guest) : PartingAct(guest, CUSTOMER_MOTION.HAPPY_MAGIC)
{
    protected override void Perform() => CustomerManager.Instance.WaitTimeBuff(Value, Guest.ID);
}

/// <summary>Pays twice, but sings an aria that costs the others patience.</summary>
sealed class Diva(Customer guest) : PartingAct(guest, CUSTOMER_MOTION.OPERA)
{
    protected override void Perform()
    {
        CustomerManager.Instance.WaitTimeDeBuff(Value, Guest.ID);
        Guest.DropCash(Bill.Total, Bill.m_GoodsTip, BesideBill);
        Sound.Play(SND.GUEST_EVENT_8_SND);
    }
}

/// <summary>Tops its tip up to its feature value times the usual one.</summary>
sealed class BigTipper(Customer guest) : PartingAct(guest, CUSTOMER_MOTION.TIP)
{
    protected override void Perform()
    {
        Bill.m_GoodsTip *= Value - 1;
        Guest.DropCash(Bill.m_GoodsTip, Bill.m_GoodsTip, BesideBill);
    }
}

/// <summary>Adds its feature value in seconds to the stage clock.</summary>
sealed class TimeGiver(Customer guest) : PartingAct(guest, CUSTOMER_MOTION.TIME_MACHINE)
{
    /// <summary>From the feet of a guest who faces right to its raised hand.</summary>
    static readonly Vector2 Hand = new(95, 413);

    protected override void Perform()
    {
        var hand = ChairManager.IsOnTheLeft(Guest.m_ChairID) ? Hand : Hand with { X = -Hand.X };
        ClockGift.Send((Guest.Object.Position.XY() + hand).WithZ(-10), Value);
    }
}

/// <summary>Leaves an appetizer.</summary>
sealed class AppetizerGiver(Customer guest) : PartingAct(guest, CUSTOMER_MOTION.APPE)
{
    const float HandOverSeconds = 2.5f;

    protected override void Perform()
    {
        Guest.m_State = CUSTOMER_STATE.GET_OUT;
        Guest.After(HandOverSeconds, CreateAppetizerEffect);
    }

    void CreateAppetizerEffect()
    {
        Sound.Play(SND.GUEST_EVENT_5_SND);
        AppetizerManager.Instance.CreateAppetizerEffect(Guest.Object.Position, Guest.m_ChairID, false);
    }
}

/// <summary>Leaves a vitamin.</summary>
sealed class VitaminGiver(Customer guest) : PartingAct(guest, CUSTOMER_MOTION.GIVE_VITAMIN)
{
    protected override void Perform() => ChairManager.Instance.SetEnergyToChair(Guest.m_ChairID, BesideBill);
}
