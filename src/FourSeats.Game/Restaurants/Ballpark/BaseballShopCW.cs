namespace FourSeats.Game.Restaurants.Ballpark;

/// <summary>The ballpark stand of the Cooking World, on a night game under the floodlights. What differs is all in its own content folder.</summary>
public sealed class BaseballShopCW() : BaseballShop();
