namespace FourSeats.Game.Restaurants.Pretzel;

/// <summary>The basket fryer. Its template holds every basket, and a lid over each that is not bought yet.</summary>
public sealed class PretzelFryerManager() : Rack(Description)
{
    static readonly RackDescription Description = RackDescription.Covered(
        () => new PretzelFryer(),
        "00_wait"
    );

    protected override IReadOnlyList<SceneObject> BuiltInPlaces => ChildrenOf("Machine");
}
