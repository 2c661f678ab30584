namespace FourSeats.Game.Restaurants.WinterCafe;

/// <summary>
/// The rack of iron fish moulds over the gas ring. Its template holds every mould; each slot level lifts the lid with
/// its number.
/// </summary>
public sealed class WinterCafeBungEoManager() : Rack(Description)
{
    static readonly RackDescription Description = RackDescription.Covered(
        () => new WinterCafeBungEoSlot(),
        "1_play"
    );

    protected override IReadOnlyList<SceneObject> BuiltInPlaces => ChildrenOf("Machine");
}
