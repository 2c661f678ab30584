namespace FourSeats.Game.Restaurants.WinterCafe;

/// <summary>The long steel pot of broth. Each slot level takes the lid off one more place.</summary>
public sealed class WinterCafeFishCakeManager() : Rack(Description)
{
    static readonly RackDescription Description = RackDescription.Covered(
        () => new WinterCafeFishCakeSlot(),
        "3_play"
    );

    protected override IReadOnlyList<SceneObject> BuiltInPlaces => ChildrenOf("Machine");
}
