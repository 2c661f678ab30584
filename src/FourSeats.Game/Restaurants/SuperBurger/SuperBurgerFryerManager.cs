namespace FourSeats.Game.Restaurants.SuperBurger;

/// <summary>
/// The deep fryer. Its template holds every basket; each slot level lifts the lid with its number, and a fryer that
/// is not open yet stands with all its lids down.
/// </summary>
public sealed class SuperBurgerFryerManager() : Rack(Description)
{
    static readonly RackDescription Description = RackDescription.Covered(
        () => new SuperBurgerFryer(),
        "00_wait"
    );

    protected override IReadOnlyList<SceneObject> BuiltInPlaces => ChildrenOf("Machine");
}
