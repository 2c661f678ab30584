namespace FourSeats.Game.Restaurants.Vietnam;

/// <summary>
/// The Vietnamese garden of the Cooking World, at night on the river under strings of lanterns. It has no
/// waterfall; where its fryer stands and how it all looks is its own content folder's.
/// </summary>
public sealed class VietnamShopCW() : VietnamShop
{
    protected override void OnBuilt() { }
}
