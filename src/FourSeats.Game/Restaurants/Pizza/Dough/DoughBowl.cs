using static FourSeats.Game.Restaurants.Pizza.DOUGH_BOWL_MOTION;

namespace FourSeats.Game.Restaurants.Pizza;

/// <summary>A pizza: a plate that takes toppings while it is raw, goes into the oven whole, and then takes garnishes.</summary>
public sealed partial class DoughBowl(BowlItems m_ID) : Component, IServable, IPlate, IDropTarget
{
    /// <summary>The index of a board, floor or oven place that it is not on.</summary>
    const int Nowhere = -1;

    const float SelectedScale = 1.1f;

    static readonly StuffItems[] Garnishes = [StuffItems.S_17004, StuffItems.S_17005, StuffItems.S_17006];

    /// <summary>The dough's first. They all play the same clip.</summary>
    readonly List<ClipPlayer> m_AniList = [];
    Vector3 m_OrgScale;

    public int m_TableID { get; private set; } = Nowhere;

    public GoodsRecipe m_MakeRecipe { get; } =
        JsonParse.Instance.GetRecipe(new(JsonParse.Instance.GetItemInfo(m_ID, DishView.LevelOf(m_ID))));

    /// <summary>Whether it is raw and topped as some dish is, which is when the oven takes it.</summary>
    public bool IsReadyToBake => m_CurMotion == WAIT && m_MakeRecipe.CompleteGoodsID != GoodsItems.None;

    public GoodsItems m_CompleteGoods =>
        m_CurMotion is DANGER or END ? m_MakeRecipe.CompleteGoodsID : GoodsItems.None;

    public int Price => m_MakeRecipe.CompleteGoods?.Price ?? 0;

    static PizzaShop Shop => PizzaShop.Current;

    /// <summary>Lays it on a board that has been reserved for it.</summary>
    public void ChangeBowlPositionAndScale(BowlData place)
    {
        (m_TableID, Object.Name) = (place.idx, $"{m_ID}_{place.idx}");
        SetDown(place.pos, place.scale);
    }

    /// <summary>Puts an ingredient on it, unless the recipe refuses that.</summary>
    public bool AddStuff(StuffInfo info)
    {
        if (!m_MakeRecipe.AddStuff(info))
            return false;
        var topping = Shop.Make($"{info.ID}_Topping", Object);
        topping.Get<Sprite>()?.SetSprite($"{info.ID}_{info.Lv}_A");
        if (topping.Get<ClipPlayer>() is not { } layer)
            return true;
        layer.SetSkin($"{info.Lv}");
        m_AniList.Add(layer);
        if (m_CurMotion == NONE)
        {
            layer.Completed += EndDoughBowlMotion;
            m_AniList.Add(Shop.Make("S_Effect", Object).Require<ClipPlayer>());
        }
        SetDoughBowlMotion(m_CurMotion == NONE ? WAIT : m_CurMotion);
        return true;
    }

    public bool Wants(SceneObject held) =>
        Stuff.Of(held) is { } info
        && m_CurMotion == (Garnishes.Contains(info.ID) ? END : WAIT)
        && m_MakeRecipe.IsAdd(info);

    public bool TakeDrop(SceneObject held)
    {
        UnSelected();
        if (!Wants(held) || Stuff.Of(held) is not { } info || !AddStuff(info))
            return false;
        Shop.CollisonBowlSound(info.ID);
        return Shop.DestoryStuffFromCollisionBowl(held.Name);
    }

    public void Selected() => Object.LocalScale = m_OrgScale * new Vector3(SelectedScale, SelectedScale, 1);

    public void UnSelected() => Object.LocalScale = m_OrgScale;

    public void Remove()
    {
        ClearDoughTable();
        Shop.DeleteDoughBowl(this);
    }

    void ClearDoughTable()
    {
        Shop.SetEmptyDoughTable(this);
        m_TableID = Nowhere;
    }

    void SetDown(Vector3 pos, Vector3 scale) =>
        (Object.Position, Object.LocalScale, m_OrgScale) = (pos, scale, scale);
}
