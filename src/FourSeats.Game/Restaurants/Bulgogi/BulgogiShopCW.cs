namespace FourSeats.Game.Restaurants.Bulgogi;

/// <summary>The bulgogi house of the Cooking World, lit for the evening. What differs is all in its own content folder.</summary>
public sealed class BulgogiShopCW() : BulgogiShop();
