namespace FourSeats.Game.Restaurants;

/// <summary>
/// A restaurant whose every machine is a row of slots (<see cref="MachineBaseManager"/>), so that its description
/// is data alone: the bagel bar and the temple kitchen and those that came after them.
/// </summary>
public abstract class BaseShop(RestaurantDescription description) : Restaurant(description);
