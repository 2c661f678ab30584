namespace FourSeats.Game.Service;

// From the end of the order to the door: the last line, the payment, any parting act, the way out.
public sealed partial class Customer
{
    bool hasLeftSeat;

    /// <summary>Served or not, the guest has done with its order, and leaves unless it orders again.</summary>
    bool isDone;

    public Bill Bill { get; } = new();

    /// <summary>Drops the bill and its tip at the seat.</summary>
    internal void DropBill() => DropCash(Bill.Total, Bill.m_GoodsTip, Object.Position);

    internal void DropCash(int value, int tip, Vector3 at) =>
        ChairManager.Instance.SetMoneyToChair(Bill.m_MoneyType, m_ChairID, value, tip, at);

    internal void CountAsHandled() => CustomerManager.Instance.SetService(m_bService);

    /// <summary>Sends a character on its way in the mood that the service has earned.</summary>
    internal void Leave(GuestCharacter character)
    {
        Mood.DeleteFeelEffect();
        character.SetCustomerMotion(Feature.ExitMotion);
        if (character.Motion == CUSTOMER_MOTION.ANGRY_MOVE)
            SetMasterMotion(MASTER_MOTION.MISS);
        ExitCustomer();
    }

    /// <summary>Frees the seat and ends the guest.</summary>
    internal void Vanish()
    {
        CustomerManager.Instance.DeleteCustomer(this);
        ChairManager.Instance.SetEmptyChair(m_ChairID);
        Object.Destroy();
    }

    void DisAppearOrderBalloon(bool served)
    {
        isDone = true;
        m_bService = served;
        m_State = CUSTOMER_STATE.GET_OUT;
        Balloon?.Close(ReleaseOrderBalloon);
        Mood.DeleteFeelEffect();
        if (ID == Cast.Vampire)
            CustomerManager.Instance.ReleaseScare(ID);
    }

    void ReleaseOrderBalloon()
    {
        var lines = m_bService ? m_Data.HappyMent : m_Data.AngryMent;
        if (m_bService && lines.Ment == "")
        {
            Focus.SetCustomerMotion(CUSTOMER_MOTION.GOOD, DoneService);
            return;
        }
        if (m_bService)
            Focus.SetCustomerMotion(CUSTOMER_MOTION.GOOD);
        else if (!Feature.IsTireless)
            Focus.SetCustomerMotion(CUSTOMER_MOTION.ANGRY);
        Ment(lines, DoneService);
    }

    void DoneService()
    {
        var area = JsonParse.Instance.GetItemInfo(GameExtern.Instance.m_AreaItem);
        Bill.SetTip(
            Patience.Shown,
            area.TipAble,
            area.TipBonus,
            Stage.GetInteirorValue(UpgradeAttribute.Bonus)
        );
        if (Bill.m_MoneyType != MONEY_EFFECT.NOT_TIP && !IsClosingTime && Feature.CheckOneMoreOrder())
            return;
        Feature.Settle();
        foreach (var character in characters)
            Feature.Depart(character);
    }

    /// <summary>Leaves without having ordered, because the clock has run out.</summary>
    void TurnBack()
    {
        CountAsHandled();
        ExitCustomer();
    }

    /// <summary>Runs for each character: the second of a pair starts the next leg, so pairs do not linger.</summary>
    void ExitCustomer()
    {
        if (!hasLeftSeat)
            Stage.AppendResultData(ID, m_bService, Bill.Total);
        hasLeftSeat = true;
        isDone = true;
        m_State = CUSTOMER_STATE.GET_OUT;
        dishes.Clear();
        if (Feature.TurnsToLeave)
            walk.TurnToLeave();
        if (ID == Cast.Magician && Focus.Motion != CUSTOMER_MOTION.HAPPY)
            PlayMagic(CUSTOMER_MOTION.DISAPPEAR_MAGIC, WalkOut);
        else
            WalkOut();
        UnSelected();
    }

    void WalkOut() => walk.GetOutMove(Vanish);

    void SetMasterMotion(MASTER_MOTION motion) => Master.Existing?.SetMasterMotion(motion, m_ChairID);
}
