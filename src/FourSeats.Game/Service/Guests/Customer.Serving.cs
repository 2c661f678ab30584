namespace FourSeats.Game.Service;

// The guest as a drop target, and what happens when it is handed a dish.
public sealed partial class Customer : IDropTarget
{
    const float HoverScale = 1.05f;
    const float HoverBoxGrowth = 1.1f;

    Vector2? m_oriCollisionSize;

    public bool IsWaiting => m_State == CUSTOMER_STATE.WAIT && HasOpenOrder;

    public bool WantedGoods(GoodsItems dish) => dishes.Count > 0 && Feature.Wants(dish);

    /// <summary>Any finished dish will do here: the guest sees whether it is the right one only when it is dropped.</summary>
    public bool Wants(SceneObject held) => IsWaiting && Offered(held) is not null;

    public bool TakeDrop(SceneObject held) => Collision(held);

    public void Selected()
    {
        var box = Object.Require<Collider>();
        m_oriCollisionSize ??= box.Size;
        box.Size = m_oriCollisionSize.Value * HoverBoxGrowth;
        Object.LocalScale = new(HoverScale, HoverScale, 1);
    }

    public void UnSelected()
    {
        if (m_oriCollisionSize is { } size)
            Object.Require<Collider>().Size = size;
        Object.LocalScale = Vector3.One;
    }

    /// <summary>Hands the guest a plate or vessel; true when it is taken. A finished dish it did not order earns a protest.</summary>
    public bool Collision(SceneObject dropped)
    {
        if (!IsWaiting || Offered(dropped) is not { } offer)
            return false;
        var dish = offer.IsWildcard ? dishes[0] : offer.m_CompleteGoods;
        if (!WantedGoods(dish))
        {
            Protest();
            return false;
        }
        var price = offer.IsWildcard ? StagePrice(dish) : offer.Price;
        offer.Remove();
        Take(dish, price);
        Sound.Play(SND.FOOD_SERVING_SND);
        return true;
    }

    /// <summary>Offers a dish that passes on a conveyor; true when the guest takes it.</summary>
    public bool CollisionToRailDish(GoodsItems dish)
    {
        if (!IsWaiting || !WantedGoods(dish))
            return false;
        Take(dish, StagePrice(dish));
        return true;
    }

    static IServable? Offered(SceneObject held) =>
        held.Get<IServable>() is { } offer
        && (offer.IsWildcard || (Stage.Rules.ServesByHand && offer.m_CompleteGoods != GoodsItems.None))
            ? offer
            : null;

    static int StagePrice(GoodsItems dish) => Stage.m_Info.GetInfo(dish)?.Price ?? 0;

    void Take(GoodsItems dish, int price)
    {
        var index = Feature.OrderFilledBy(dish);
        dishes.RemoveAt(index);
        Balloon?.DeleteOrderList(index);
        Bill.m_GoodsPrice += price;
        UnSelected();
        if (dishes.Count == 0)
            DisAppearOrderBalloon(served: true);
        else
        {
            Patience.AddWaitTime(JsonParse.Instance.GetGoodsTimeBonus(dish));
            Focus.SetCustomerMotion(CUSTOMER_MOTION.GIVE);
        }
        if (GameExtern.Instance.m_GameMode is GameMode.MASTER or GameMode.COOKING_WORLD)
            Master.Existing?.CheckScoreFromMasterAndRank(Patience.Shown, m_ChairID);
    }

    void Protest()
    {
        EnableOrderBalloon(false);
        Ment(m_Data.AletMent, ResumeWaiting);
        Sound.Play(SND.MISS_SERVING_SND);
        SetMasterMotion(MASTER_MOTION.BAD);
        UnSelected();
    }

    void ResumeWaiting()
    {
        if (!HasOpenOrder)
            return;
        EnableOrderBalloon(!IsClosingTime);
        m_State = CUSTOMER_STATE.WAIT;
    }
}
