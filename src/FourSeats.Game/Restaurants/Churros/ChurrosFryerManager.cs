namespace FourSeats.Game.Restaurants.Churros;

/// <summary>The churro fryer. Its template holds every basket; each one not bought yet wears a lid of its own.</summary>
public sealed class ChurrosFryerManager() : Rack(Description)
{
    static readonly RackDescription Description = RackDescription.Covered(
        () => new ChurrosFryerSlot(),
        "00_wait"
    ) with
    {
        Covers = null,
        AtClosedPlaces = new("FryerLid", Places.Laid("Baskets")),
    };

    protected override IReadOnlyList<SceneObject> BuiltInPlaces => ChildrenOf("Machine");
}
