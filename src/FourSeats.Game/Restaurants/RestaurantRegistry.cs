namespace FourSeats.Game.Restaurants;

/// <summary>The class of each area's restaurant, as the <c>code</c> line of its menu names it.</summary>
public static partial class RestaurantRegistry
{
    /// <exception cref="DataNotFoundException">The area has no restaurant.</exception>
    public static GameManager Create(AreaItems area) =>
        New(area) ?? throw new DataNotFoundException($"Not Found Area: {area}");
}
