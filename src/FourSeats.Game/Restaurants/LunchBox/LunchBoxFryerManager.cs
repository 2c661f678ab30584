namespace FourSeats.Game.Restaurants.LunchBox;

/// <summary>The fryer. Its template holds every basket, and a cover for each that is not bought yet.</summary>
public sealed class LunchBoxFryerManager() : Rack(Description)
{
    static readonly RackDescription Description = RackDescription.Covered(
        () => new LunchBoxFryer(),
        "00_wait"
    );

    protected override IReadOnlyList<SceneObject> BuiltInPlaces => ChildrenOf("Machine");
}
