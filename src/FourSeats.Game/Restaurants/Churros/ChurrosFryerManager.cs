namespace FourSeats.Game.Restaurants;

/// <summary>The churro fryer. Its template holds every basket; each one not bought yet wears a lid.</summary>
public sealed class ChurrosFryerManager() : Rack(Description)
{
    static readonly RackDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Clip = "00_wait",
        AtClosedPlaces = new("FryerLid", Places.Laid("Baskets")),
        Place = () => new ChurrosFryerSlot(),
    };

    protected override IReadOnlyList<SceneObject> BuiltInPlaces => ChildrenOf("Machine");
}
