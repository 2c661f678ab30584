namespace FourSeats.Game.Stations;

/// <summary>
/// A pan or pot that a guest takes whole, as the dish that its done food is by itself. No plate takes it. Served or
/// thrown away, it is emptied as any vessel, or goes and frees its place when its rack set it on demand.
/// </summary>
public abstract class ServedVessel(VesselDescription description) : Vessel(description), IServable
{
    (StuffItems Food, GoodsItems Dish)? known;

    /// <summary>The dish by itself that its food makes, while that is done and not burnt; None otherwise.</summary>
    public GoodsItems m_CompleteGoods =>
        IsInDanger && !AwaitsTap && !IsBurnt && GetStuffInfo() is { } food ? DishOf(food) : GoodsItems.None;

    public int Price => Kitchen.m_Info.GetInfo(m_CompleteGoods)?.Price ?? 0;

    public override bool IsCollision(SceneObject plate) => false;

    /// <summary>Nothing to do: the end of the drag empties it.</summary>
    public void Remove() { }

    GoodsItems DishOf(StuffInfo food)
    {
        if (known is not { } dish || dish.Food != food.ID)
        {
            var recipe = JsonParse.Instance.GetRecipe(new BowlInfo());
            known = dish = (food.ID, recipe.AddStuff(food) ? recipe.CompleteGoodsID : GoodsItems.None);
        }
        return dish.Dish;
    }
}
