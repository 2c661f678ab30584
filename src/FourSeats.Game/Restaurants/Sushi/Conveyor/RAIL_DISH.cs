namespace FourSeats.Game.Restaurants.Sushi;

/// <summary>One carrier of the conveyor. A finished plate can be dropped straight on it as it passes.</summary>
public sealed class RAIL_DISH(Rail rail) : Component, IDropTarget
{
    bool m_bCatch;

    /// <summary>Degrees on the ellipse.</summary>
    public float m_Angle { get; private set; }

    /// <summary>Seconds travelled in this turn.</summary>
    public float m_Time { get; set; }

    /// <summary>Its goods, also while the player holds them.</summary>
    public RailDish? m_Goods { get; private set; }

    /// <summary>The plate that an object is, if it holds a finished dish.</summary>
    public static Bowl? Finished(SceneObject obj) =>
        obj.Get<Bowl>() is { m_CompleteGoods: not GoodsItems.None } plate ? plate : null;

    public void MoveTo(float angle)
    {
        m_Angle = angle;
        Object.Position = rail.GetPos(angle).WithZ(rail.Depth);
        if (!m_bCatch)
            m_Goods?.Object.LocalScale = rail.GetScale(Object.Position.Y);
    }

    /// <summary>Lets the guest on a seat take the goods, if they are what the guest is waiting for.</summary>
    public void Offer(int seat)
    {
        if (
            m_bCatch
            || m_Goods is not { } goods
            || !CustomerManager.Instance.CollisionRailDish(goods.Dish, seat)
        )
            return;
        goods.Object.Destroy();
        m_Goods = null;
    }

    public bool Wants(SceneObject held) => m_Goods is null && Finished(held) is not null;

    public bool TakeDrop(SceneObject held) => Collision(held);

    /// <summary>Takes the dish off a plate, which then leaves the kitchen.</summary>
    public bool Collision(SceneObject obj)
    {
        if (m_Goods is not null || Finished(obj) is not { } plate)
            return false;
        var name = plate.m_CompleteGoods.Name();
        var goods = GameManager.Instance.Make(name);
        goods.Name = name;
        goods.Require<Sprite>().SetSprite(GameExtern.Instance.GetGoodsItemImage(name));
        m_Goods = goods.Add(new RailDish(plate.m_CompleteGoods));
        MyCallBack.SetCallBack(goods, Move);
        Move(DragResult.Free);
        plate.Remove();
        return true;
    }

    /// <summary>Held goods leave the carrier, which would otherwise drag them along under the pointer.</summary>
    void Move(DragResult result)
    {
        m_bCatch = result == DragResult.Catch;
        if (m_bCatch)
            m_Goods?.Object.SetParent(null, keepPlace: true);
        else if (result != DragResult.Free)
            m_Goods = null;
        else if (m_Goods?.Object is { } goods)
        {
            goods.SetParent(Object);
            (goods.LocalPosition, goods.LocalScale) = (-Vector3.UnitZ, rail.GetScale(Object.Position.Y));
        }
    }
}
