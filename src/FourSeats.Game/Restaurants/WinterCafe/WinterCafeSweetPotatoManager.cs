namespace FourSeats.Game.Restaurants.WinterCafe;

/// <summary>The iron drum of embers with its drawers; a drawer not bought yet is shut with a bolt.</summary>
public sealed class WinterCafeSweetPotatoManager() : Rack(Description)
{
    static readonly RackDescription Description = RackDescription.Covered(
        () => new WinterCafeSweetPotatoSlot(),
        "2_play"
    );

    protected override IReadOnlyList<SceneObject> BuiltInPlaces => ChildrenOf("Machine");
}
