namespace FourSeats.Game.Restaurants;

/// <summary>The class of each area's restaurant.</summary>
public static class RestaurantRegistry
{
    /// <exception cref="DataNotFoundException">The area has no restaurant.</exception>
    public static GameManager Create(AreaItems area) =>
        area switch
        {
            AreaItems.A_0001 => new CoffeeShop(),
            AreaItems.A_0001_CW => new CoffeeShopCW(),
            AreaItems.A_0002 => new PastaShop(),
            AreaItems.A_0003 => new GrillShop(),
            AreaItems.A_0003_CW => new GrillShopCW(),
            AreaItems.A_0004 => new SushiShop(),
            AreaItems.A_0004_CW => new SushiShopCW(),
            AreaItems.A_0017 => new PizzaShop(),
            AreaItems.A_3001 => new GreeceShop(cookingWorld: false),
            AreaItems.A_3001_CW => new GreeceShop(cookingWorld: true),
            AreaItems.A_4003 => new LunchBoxShop(),
            AreaItems.A_5009 => new BagelShop(),
            AreaItems.A_6001 => new TempleShop(),
            _ => throw new DataNotFoundException($"Not Found Area: {area}"),
        };
}
