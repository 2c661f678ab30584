namespace FourSeats.Game.Restaurants.Fruit;

/// <summary>The fruit bar of the Cooking World, open into the harbour night. What differs is all in its own content folder.</summary>
public sealed class FruitShopCW() : FruitShop();
