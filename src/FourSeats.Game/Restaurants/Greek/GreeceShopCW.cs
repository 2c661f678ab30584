namespace FourSeats.Game.Restaurants;

/// <summary>The taverna of the Cooking World. Its kitchen stands where its own layout says.</summary>
public sealed class GreeceShopCW()
    : GreeceShop(Description with { Rules = Description.Rules with { NotUseMark = new(-19, -7.5f) } });
