namespace FourSeats.Game.Restaurants;

/// <summary>The fryer. Its template holds every basket, and a cover for each that is not bought yet.</summary>
public sealed class LunchBoxFryerManager() : Rack(Description)
{
    static readonly RackDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Clip = "00_wait",
        Covers = "Cover_{number}",
        Place = () => new LunchBoxFryer(),
    };

    protected override IReadOnlyList<SceneObject> BuiltInPlaces => ChildrenOf("Machine");
}
