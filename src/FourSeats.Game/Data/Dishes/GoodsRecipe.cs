namespace FourSeats.Game.Data;

/// <summary>The dish matcher of one plate: each ingredient narrows the dishes that it can still become.</summary>
public sealed class GoodsRecipe(
    BowlInfo bowl,
    IEnumerable<GoodsStruct> dishes,
    IEnumerable<ProductStruct> looks
)
{
    readonly List<GoodsMaking> m_AllGoods = [.. dishes.Select(dish => new GoodsMaking(dish))];
    readonly List<ProductStruct> m_Bowlimages = [.. looks];
    readonly List<StuffItems> m_AddedItem = [];
    GoodsMaking? m_ComplateGoods;

    /// <summary>The id of the plate, look or dish whose picture the plate shows.</summary>
    public string BowlImage { get; private set; } = bowl.ID.Name();
    public FX_Effect Effect { get; private set; }

    /// <summary>What the plate holds, in the order added.</summary>
    public IReadOnlyList<StuffItems> AddedItems => m_AddedItem;
    public GoodsItems CompleteGoodsID => m_ComplateGoods?.Goods.ID ?? GoodsItems.None;

    /// <summary>The finished dish, priced as the plate plus the very ingredients that lie on it.</summary>
    public GoodsStruct? CompleteGoods
    {
        get
        {
            if (m_ComplateGoods is not { } complete)
                return null;
            complete.Goods.SetPrice(bowl.Price + complete.AddedStuff.Sum(stuff => stuff.Price));
            return complete.Goods;
        }
    }

    public bool IsAdd(StuffInfo stuff)
    {
        foreach (var candidate in m_AllGoods)
            if (candidate.IsAdding(stuff))
                return true;
        return false;
    }

    public bool AddStuff(StuffInfo stuff)
    {
        if (!IsAdd(stuff))
            return false;

        foreach (var candidate in m_AllGoods)
            if (!candidate.AddStuff(stuff))
                candidate.SetFail();
        m_AllGoods.RemoveAll(candidate => candidate.Step == GoodsMakingStep.FAIL);
        m_AddedItem.Add(stuff.ID);

        m_ComplateGoods = m_AllGoods.FindLast(candidate => candidate.IsComplate);
        if (m_ComplateGoods is { Goods: var dish })
            (BowlImage, Effect) = (dish.ID.Name(), dish.Effect);
        if (ChooseLook() is { } look)
            (BowlImage, Effect) = (look.ID.Name(), look.Effect);
        return true;
    }

    /// <summary>
    /// The first look that shows exactly what the plate holds. Looks before it that need more are
    /// dropped for good, which is why a plate's looks run from fewer ingredients to more.
    /// </summary>
    ProductStruct? ChooseLook()
    {
        foreach (var look in m_Bowlimages.ToArray())
        {
            List<StuffItems> rest = [.. m_AddedItem];
            if (!look.Stuff.All(rest.Remove))
                m_Bowlimages.Remove(look);
            else if (rest.Count == 0)
                return look;
        }
        return null;
    }
}
