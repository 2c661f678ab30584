namespace FourSeats.Game.Restaurants.Greek;

/// <summary>The taverna of the Cooking World. What differs is all in its own content folder.</summary>
public sealed class GreeceShopCW() : GreeceShop();
