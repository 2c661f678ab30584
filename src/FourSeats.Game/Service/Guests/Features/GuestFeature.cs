namespace FourSeats.Game.Service;

/// <summary>How a guest orders, waits and leaves. This is the plain guest; each feature overrides its own habit.</summary>
class GuestFeature(Customer guest)
{
    /// <summary>A second drop lies this far to the left of the bill.</summary>
    const float SecondDropShift = 120;

    /// <summary>A template shown in place of every dish's picture.</summary>
    public virtual string? OrderStandIn => null;

    public virtual bool TakesDishesInTurn => false;

    public virtual bool HidesOrder => false;

    /// <summary>Has no gauge and no moods, and waits until the clock runs out.</summary>
    public virtual bool IsTireless => false;

    public virtual bool TurnsToLeave => true;

    public virtual CUSTOMER_MOTION ExitMotion =>
        !Guest.m_bService ? CUSTOMER_MOTION.ANGRY_MOVE
        : Bill.m_GoodsTip > 0 ? CUSTOMER_MOTION.HAPPY
        : CUSTOMER_MOTION.MOVE;

    protected Customer Guest => guest;

    protected Bill Bill => guest.Bill;

    protected int Value => guest.m_FeatureValue;

    protected Vector3 BesideBill => guest.Object.Position - new Vector3(SecondDropShift, 0, 0);

    public static GuestFeature Of(Customer guest) =>
        guest.m_Data.Feature switch
        {
            CUSTOMER_FEATURE.FREE_SERVICE => new EatsAnything(guest),
            CUSTOMER_FEATURE.STEP_BY_STEP_ORDER => new EatsInTurn(guest),
            CUSTOMER_FEATURE.HIDE_ORDER => new Secretive(guest),
            CUSTOMER_FEATURE.ONE_MORE_ORDER => new OrdersTwice(guest),

            CUSTOMER_FEATURE.ALONE_WAITTIME_BUFF or CUSTOMER_FEATURE.ALONE_WAITTIME_DEBUFF => new OwnPace(
                guest
            ),
            CUSTOMER_FEATURE.NOT_OUT => new Tireless(guest),
            CUSTOMER_FEATURE.GARBAGE => new HatesWaste(guest),
            CUSTOMER_FEATURE.ALL_WAITTIME_DEBUFF => new Frightening(guest),
            CUSTOMER_FEATURE.ALL_BUFF_AND_DEBUFF => new SetsTheMood(guest),

            CUSTOMER_FEATURE.ALL_WAITTIME_BUFF => new Singer(guest),
            CUSTOMER_FEATURE.TIP_2X => new BigTipper(guest),
            CUSTOMER_FEATURE.PLAYTIME_BUFF => new TimeGiver(guest),
            CUSTOMER_FEATURE.APPETIZER => new AppetizerGiver(guest),
            CUSTOMER_FEATURE.DEVLOPER => new VitaminGiver(guest),
            CUSTOMER_FEATURE.ARIA_DEBUFF => new Diva(guest),
            CUSTOMER_FEATURE.MAGICIAN => new Conjurer(guest),

            CUSTOMER_FEATURE.JOBLESS => new BillDodger(guest),
            CUSTOMER_FEATURE.EXTREME_GIRL => new ThrillSeeker(guest),
            CUSTOMER_FEATURE.SLEEPYHEAD => new Sleepyhead(guest),
            _ => new GuestFeature(guest),
        };

    public bool Wants(GoodsItems dish) => OrderFilledBy(dish) >= 0;

    /// <summary>The index of the open order that a dish would fill; -1 when there is none.</summary>
    public virtual int OrderFilledBy(GoodsItems dish)
    {
        for (var i = 0; i < guest.m_OrderList.Count; i++)
        {
            if (guest.m_OrderList[i] == dish)
                return i;
        }
        return -1;
    }

    /// <summary>What this guest adds, in percent, to the pace at which a waiting guest loses patience.</summary>
    public virtual int Influence(Customer waiting) => 0;

    /// <summary>Asked after a tipped order; true when the guest has ordered again instead of paying.</summary>
    public virtual bool CheckOneMoreOrder() => false;

    /// <summary>Pays, and counts towards the end of the stage.</summary>
    public virtual void Settle()
    {
        guest.DropBill();
        guest.CountAsHandled();
    }

    /// <summary>What each character does after the guest has settled.</summary>
    public virtual void Depart(GuestCharacter character) => guest.Leave(character);

    /// <summary>Runs in every step outside a pause.</summary>
    public virtual void Update() { }

    public virtual void ClickCustomer() { }

    public virtual void UseTrashCan() { }
}
