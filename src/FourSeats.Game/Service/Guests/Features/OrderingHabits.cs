namespace FourSeats.Game.Service;

/// <summary>Takes any finished dish.</summary>
sealed class EatsAnything(Customer guest) : GuestFeature(guest)
{
    public override string OrderStandIn => "OrderAll";

    public override int OrderFilledBy(GoodsItems dish) => 0;
}

/// <summary>Takes only the first of its remaining dishes.</summary>
sealed class EatsInTurn(Customer guest) : GuestFeature(guest)
{
    public override bool TakesDishesInTurn => true;

    public override int OrderFilledBy(GoodsItems dish) => Guest.m_OrderList[0] == dish ? 0 : -1;
}

/// <summary>Shows and hides its order in turn.</summary>
sealed class Secretive(Customer guest) : GuestFeature(guest)
{
    public override bool HidesOrder => true;
}

/// <summary>A pair: when the first is served well enough for a tip, the second orders the same.</summary>
sealed class OrdersTwice(Customer guest) : GuestFeature(guest)
{
    bool m_OneMoreOrder;

    public override bool CheckOneMoreOrder()
    {
        if (m_OneMoreOrder)
            return false;
        m_OneMoreOrder = true;
        Guest.RepeatOrder();
        Sound.Play(SND.GUEST_EVENT_3_SND);
        return true;
    }
}
