namespace FourSeats.Game.Restaurants.Sushi;

/// <summary>Goods that ride on the conveyor.</summary>
public sealed class RailDish(GoodsItems dish) : Component, ISnapsBack
{
    public GoodsItems Dish => dish;
}
