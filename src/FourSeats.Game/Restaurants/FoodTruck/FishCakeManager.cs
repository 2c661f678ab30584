namespace FourSeats.Game.Restaurants.FoodTruck;

/// <summary>
/// The oden pot of four wells. Each slot level takes the lid off one more well, while the wells that work follow the
/// slot count, so a lid and a working well need not agree. A pot not yet open stands cold, every lid on.
/// </summary>
public sealed class FishCakeManager() : Rack(Description)
{
    static readonly RackDescription Description = new()
    {
        Template = "{machine}_Machine",
        Skin = "{op}",
        Clip = "1_play",
        LockedClip = "",
        Covers = "Cover_{number}",
        Place = () => new FishCakeSlot(),
    };

    protected override IReadOnlyList<SceneObject> BuiltInPlaces => ChildrenOf("Machine");
}
