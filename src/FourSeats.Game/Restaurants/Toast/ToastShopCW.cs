namespace FourSeats.Game.Restaurants.Toast;

/// <summary>The toast stall of the Cooking World, open into the evening. What differs is all in its own content folder.</summary>
public sealed class ToastShopCW() : ToastShop();
